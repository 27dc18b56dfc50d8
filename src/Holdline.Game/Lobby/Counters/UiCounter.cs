using Holdline.Game.Lobby.Main;
using Holdline.Game.Lobby.Shop;

namespace Holdline.Game.Lobby.Counters;

/// <summary>A balance in the top bar, with a button that leads to more of it.</summary>
public abstract class UiCounter : UiCanvas
{
    public required Label text;
    public Button? btnAdd;

    // Held, because the persistent root may be gone by the time that this is destroyed.
    protected DataManager Wallet { get; } = Data;

    protected abstract int Balance { get; }

    protected abstract TypeGoShop Section { get; }

    public void OnClickBtnAdd()
    {
        var shop = Root.GetUiShop(TypeCamera.Lobby);
        shop.Show(true);
        shop.ScrollTo(Section);
    }

    public void OnChange()
    {
        ShowBalance();
        text.Node.Bounce(from: 1.25f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowBalance();
        btnAdd?.Clicked += OnClickBtnAdd;
        if (Data.GetLevel() < LobbyLevels.FullLobby)
            btnAdd?.Node.Active = false;
    }

    private void ShowBalance() => text.Text = NumberToString.ChangeNumberToString(Balance);
}
