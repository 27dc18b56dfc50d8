using Holdline.Game.Lobby.Main;

namespace Holdline.Game.Lobby.Counters;

/// <summary>A balance in the top bar, with a button that leads to more of it.</summary>
public abstract class UiCounter : UiCanvas
{
    public required Label text;
    public Button? btnAdd;

    // Held, because the persistent root may be gone by the time that this is destroyed.
    protected DataManager Wallet { get; } = Data;

    protected abstract int Balance { get; }

    public void OnChange()
    {
        ShowBalance();
        text.Node.KillTweens();
        text.Node.LocalScale = new Vector2(1.25f);
        text.Node.TweenScale(1, 0.25f).RealTime();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowBalance();
        if (Data.GetLevel() < LobbyLevels.FullLobby)
            btnAdd?.Node.Active = false;
    }

    private void ShowBalance() => text.Text = NumberToString.ChangeNumberToString(Balance);
}
