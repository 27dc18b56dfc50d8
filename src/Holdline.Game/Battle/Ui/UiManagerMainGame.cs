namespace Holdline.Game.Battle.Ui;

/// <summary>The root of the level's screens: it sets them up, and decides who answers the end of the level.</summary>
public class UiManagerMainGame : LevelComponent
{
    public required UiChooseChar uiChooseChar;
    public required UiEnergy uiEnergy;
    public required UiHealthBoss uiHealthBoss;

    public virtual void Init(IReadOnlyList<ConfigBaseIndex> configBaseIndices)
    {
        Level.EndGameEvent += GoOn;
        Level.EndGameEvent += uiChooseChar.OnEndgame;
        Level.EndGameEvent += uiEnergy.OnEndgame;
        uiChooseChar.Init(configBaseIndices);
        uiEnergy.Init();
    }

    private static void GoOn(GameResult gameResult)
    {
        if (gameResult == GameResult.Win)
            Root.OnNextLevel();
        else
            Root.GoToLobby();
    }
}
