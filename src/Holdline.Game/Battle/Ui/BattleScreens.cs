namespace Holdline.Game.Battle.Ui;

/// <summary>Builds the level's screens.</summary>
public static class BattleScreens
{
    public static UiManagerMainGame Build(Node hud, DesignData design, bool isSurvival) => hud.Add(new UiManagerMainGame
    {
        uiChooseChar = BarLayout.BuildChoices(hud),
        uiEnergy = BarLayout.BuildEnergy(hud),
        uiHealthBoss = BarLayout.BuildBossBar(hud),
    });
}
