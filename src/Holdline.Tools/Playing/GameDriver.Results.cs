using Holdline.Game;
using Holdline.Game.Battle;
using Holdline.Game.Core.Root;

namespace Holdline.Tools.Playing;

public sealed partial class GameDriver
{
    /// <summary>Starts a level without tutorials, decides it unfought with the given earnings, and waits for its end.</summary>
    public static GameDriver AfterBattle(
        int level, GameResult result, float gold = 0, int gems = 0, (string Key, object Value)[]? saved = null) =>
        Start(level, options: new GameOptions { NoTutorial = true }, saved: saved).DecideNextLevel(result, gold, gems);

    /// <summary>From the lobby, does for the player's next level what <see cref="AfterBattle"/> does.</summary>
    public GameDriver DecideNextLevel(GameResult result, float gold = 0, int gems = 0)
    {
        Click("Play").WaitForScene().WaitForAdvertSupply();
        var (level, hasEnded) = (LevelManagerMainGame.Instance, false);
        (level.goldEarn, level.gemEarn) = (gold, gems);
        level.EndGameEvent += _ => hasEnded = true;
        level.OnEndGame(result);
        return RunUntil(() => hasEnded, 5).Run(0.4f);
    }
}
