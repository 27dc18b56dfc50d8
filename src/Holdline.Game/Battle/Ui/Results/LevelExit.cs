namespace Holdline.Game.Battle.Ui;

/// <summary>The way from a decided level back to the lobby.</summary>
public static class LevelExit
{
    /// <summary>Leaves, a level higher after a win. Only the first call counts, and one without a result does nothing.</summary>
    public static void Take(GameResult gameResult) => Leave(gameResult, isLevelRaised: false);

    /// <summary>Leaves after a result screen has paid, which on a win has raised the player's level with the pay.</summary>
    public static void TakePaid(GameResult gameResult) => Leave(gameResult, isLevelRaised: true);

    private static void Leave(GameResult gameResult, bool isLevelRaised)
    {
        var root = GameManager.Instance;
        if (root.IsChangingScene)
            return;

        if (gameResult == GameResult.Win && !isLevelRaised)
        {
            root.OnNextLevel();
        }
        else if (gameResult == GameResult.Win)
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
