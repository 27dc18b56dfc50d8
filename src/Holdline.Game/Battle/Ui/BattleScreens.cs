namespace Holdline.Game.Battle.Ui;

/// <summary>Builds the level's screens.</summary>
public static class BattleScreens
{
    public static UiManagerMainGame Build(Node hud, DesignData design, bool isSurvival)
    {
        // The end of the level covers whatever else is open.
        var ending = hud.Canvas("Ending", CanvasOrder.Popups);
        var parts = new ScreenParts
        {
            Caption = BuildCaption(hud, isSurvival),
            Settings = hud.IconButton("Settings", "ui/icons/gear", ButtonStyle.Blue, -455, 875, 116),
            Choices = BarLayout.BuildChoices(hud),
            Energy = BarLayout.BuildEnergy(hud),
            BossBar = BarLayout.BuildBossBar(hud),
            Popups = hud.Canvas("BattlePopups", CanvasOrder.Screens),
            Lose = ResultLayout.BuildLose(ending),
            Win = ResultLayout.BuildWin(ending),
            Rate = RateLayout.Build(ending),
        };
        var screens = hud.Add(isSurvival ? new UiManagerModeSurvival(parts) : new UiManagerMainGame(parts));
        parts.Settings.Clicked += screens.LoadSetting;
        return screens;
    }

    private static Label BuildCaption(Node hud, bool isSurvival)
    {
        var data = GameManager.Instance.dataManager;
        var caption = hud.Term("Lobby_Level", 0, 892, 440, 84, 62);
        caption.SetParameter("Level", $"{(isSurvival ? data.GetLevelModeSurvival() : data.GetLevel())}");
        return caption;
    }
}
