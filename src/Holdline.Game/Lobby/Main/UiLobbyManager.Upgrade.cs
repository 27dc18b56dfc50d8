/*
 * Opens the upgrade panel and runs the tutorial that comes with it. Init calls LoadUiUpgrade after
 * a delay, and that call also starts the tutorial when its conditions hold. From then on
 * countUpdate, raised by OnDoneTutorial, decides when objTutorial is hidden.
 */
using Holdline.Game.Lobby.Upgrade;

namespace Holdline.Game.Lobby.Main;

// The upgrade panel and its tutorial.
public sealed partial class UiLobbyManager
{
    private const int TutorialGold = 100;
    private const int TutorialUpgrades = 3;

    public required Node canvasUpgrade;
    public required Node objTutorial;
    public UiUpgrade? uiUpgrade;

    private int countUpdate;

    public void LoadUiUpgrade()
    {
        if (!Data.GetEnterLevelTutorialLobby() && Data.GetLevel() == LobbyLevels.Upgrades && !NoTutorial)
        {
            Data.AddGold(TutorialGold);
            objTutorial.Active = true;
            Data.SetTutorialLobby();
            Data.SetEnterLevelTutorialLobby();
        }

        // Only the first call spawns and shows the panel; a later one refreshes it.
        if (uiUpgrade == null)
            (uiUpgrade = Stage.Spawn<UiUpgrade>(LobbyPaths.Upgrade, canvasUpgrade)).Show(true);
        else
            uiUpgrade.Init();
    }

    /// <summary>Counts an upgrade towards the end of the tutorial.</summary>
    public void OnDoneTutorial()
    {
        // The third call hides the node; later ones count on and change nothing.
        if (++countUpdate == TutorialUpgrades)
            objTutorial.Active = false;
    }

    /// <summary>Sets every kind back to upgrade level 1.</summary>
    public void OnResetLevelAlly()
    {
        foreach (var kind in Enum.GetValues<TypeAlly>())
            Data.SetLevelAllyIndex(kind, 1);
        uiUpgrade?.Init();
    }
}
