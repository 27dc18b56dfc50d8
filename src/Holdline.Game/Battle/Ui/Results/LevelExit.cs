namespace Holdline.Game.Battle.Ui;

/// <summary>The way from a decided level back to the lobby.</summary>
public static class LevelExit
{
    /// <summary>Leaves, a level higher after a win. Only the first call counts, and one without a result does nothing.</summary>
    public static void Take(GameResult gameResult)
    {
        var root = GameManager.Instance;
        if (root.IsChangingScene)
            return;

        if (gameResult == GameResult.Win)
            root.OnNextLevel();
        else if (gameResult == GameResult.Lose)
            root.GoToLobby();
    }
}
