/*
 * Refreshes the wheel when the screen is initialised, and keeps the close button from hiding it
 * while the wheel turns or a prize is unclaimed.
 */
using Holdline.Game.Lobby.Main;

namespace Holdline.Game.Lobby.Spin;

/// <summary>The screen of the lucky wheel.</summary>
public sealed class UiSpin : UiPopup
{
    public required SpinWheel spinWheel;
    public required Button btnClose;

    public override void Init() => spinWheel.Init();

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        // Done on hiding by whatever route, not just the close button.
        if (!isShow)
            LobbyManager.Instance.uiLobbyManager.InitBarrack();
    }

    public void OnClickBtnClose()
    {
        if (!spinWheel.IsBusy)
            Show(false);
    }

    protected override void OnStart() => btnClose.Clicked += OnClickBtnClose;
}
