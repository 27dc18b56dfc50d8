namespace Holdline.Game.Battle.Ui;

/// <summary>The way from a decided level back to the lobby. A win has raised the player's level as it was decided.</summary>
public static class LevelExit
{
    /// <summary>Leaves the level. Only the first call counts, and one without a result does nothing.</summary>
    public static void Take(GameResult gameResult)
    {
        var root = GameManager.Instance;
        if (root.IsChangingScene)
            return;

        if (gameResult == GameResult.Win)
        {
            root.ChangeState(GameState.LOBBY);
            root.GoToLobby();
        }
        else if (gameResult == GameResult.Lose)
        {
            root.GoToLobby();
        }
    }
}
