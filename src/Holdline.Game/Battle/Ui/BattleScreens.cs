/*
 * Builds the level's HUD and popups, gathers them in one ScreenParts, and gives that to the
 * manager that runs them. Survival gets its own manager, built from the same parts and returned as
 * a UiManagerMainGame, so callers treat both alike. The bars and buttons hang from the HUD itself,
 * while popups and endings go on two canvases of their own.
 */
namespace Holdline.Game.Battle.Ui;

/// <summary>Builds the level's screens.</summary>
public static class BattleScreens
{
    public static UiManagerMainGame Build(Node hud, DesignData design, bool isSurvival)
    {
        var popups = hud.Canvas("BattlePopups", CanvasOrder.Screens);

        // The end of the level covers whatever else is open.
        var ending = hud.Canvas("Ending", CanvasOrder.Popups);
        var parts = new ScreenParts
        {
            Settings = hud.IconButton("Settings", "ui/icons/gear", ButtonStyle.Blue, -455, 875, 116),
            Choices = BarLayout.BuildChoices(hud),
            Energy = BarLayout.BuildEnergy(hud),
            BossBar = BarLayout.BuildBossBar(hud),
            Support = SupportLayout.BuildPanel(hud),
            NewEnemies = design.NewEnermy,
            NewEnemyButton = NewEnemyTemplates.BuildButton(hud),
            Tutorial = TutorialLayout.Build(hud),
            Popups = popups,
            BombPopup = SupportLayout.BuildBombPopup(popups),
            HeroPopup = SupportLayout.BuildHeroPopup(popups),
            Lose = ResultLayout.BuildLose(ending),
            Win = ResultLayout.BuildWin(ending),
            Rate = RateLayout.Build(ending),
        };
        var screens = hud.Add(isSurvival ? new UiManagerModeSurvival(parts) : new UiManagerMainGame(parts));
        // Wired last, because the handler belongs to the manager, which can't exist before its
        // parts do.
        parts.Settings.Clicked += screens.LoadSetting;
        return screens;
    }
}
