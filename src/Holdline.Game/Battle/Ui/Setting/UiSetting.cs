/*
 * Lets the player change settings, pause a running level and, from a set level on, leave it for
 * the lobby or restart it. Opening the popup initialises its toggles and takes a time hold;
 * closing it releases the hold, and with no level present time is left alone. The home and replay
 * presses both pass CanLeave before they ask the GameManager for another scene.
 */
namespace Holdline.Game.Battle.Ui.Setting;

/// <summary>The settings popup. In a level it stops game time, and offers to go home or to start again.</summary>
public sealed class UiSetting : UiPopup
{
    private const int FirstLevelToLeave = 4;

    public required Button btnClose;
    public required Button? btnHome;
    public required Button? btnReplay;
    public required List<ElementUiSetting> elementUiSettings;

    private readonly TimeHold pause = new("settings panel");

    /// <summary>Whether the player has come far enough to be offered home and replay.</summary>
    public static bool OffersLeaving => Data.GetLevel() >= FirstLevelToLeave;

    private static LevelManagerMainGame? Level => LevelManagerMainGame.IsPresent ? LevelManagerMainGame.Instance : null;

    /// <summary>
    /// A missing level fails the pattern too, so a press is ignored with no level, after the
    /// result, or during a scene change.
    /// </summary>
    private static bool CanLeave => !Root.IsChangingScene && Level is { gameResult: GameResult.NoDeciced };

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        if (isShow)
        {
            foreach (var toggle in elementUiSettings)
                toggle.Init();
        }

        if (Level != null)
            pause.Set(isShow);
    }

    public void OnClickBtnClose() => Show(false);

    public void OnClickBtnHome()
    {
        if (!CanLeave)
            return;

        btnHome?.Enabled = false;
        Root.GoToLobby();
    }

    public void OnClickBtnReplay()
    {
        if (!CanLeave)
            return;

        AdsManager.Instance.ShowInterstitial();
        btnReplay?.Enabled = false;
        Root.GoToLevel();
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnClose.Clicked += OnClickBtnClose;
        btnHome?.Clicked += OnClickBtnHome;
        btnReplay?.Clicked += OnClickBtnReplay;
        // Read once at start: at level 3 both buttons are hidden, at level 4 both show.
        btnHome?.Node.Active = OffersLeaving;
        btnReplay?.Node.Active = OffersLeaving;
    }
}
