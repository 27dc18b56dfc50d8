/*
 * Photographs battles in two ways. The bench scene steps a held battle for a fixed number of
 * frames and takes one picture. The campaign scene lets a robot play while the Watch routine runs
 * inside the same game, waiting for each entry of Sights in turn and taking a picture named after
 * it.
 */
using Holdline.Engine.Timing;
using Holdline.Game.Battle;
using Holdline.Tools.Benchmark;
using Holdline.Tools.Playing;
using Holdline.Tools.Playtesting;
using static System.FormattableString;

namespace Holdline.Tools.Gallery;

/// <summary>Battles under way.</summary>
public static class BattleScenes
{
    /// <summary>
    /// Keep the levels ascending: Watch waits for them in this order, and the last one sets how far
    /// the robot plays.
    /// </summary>
    private static readonly (int Level, string Name, Func<List<Enermy>, bool> IsDue)[] Sights =
    [
        (12, "horde", IsHordeAtTheWall),
        (15, "boss", IsBossCasting),
        (23, "horde", IsHordeAtTheWall),
        (30, "boss", IsBossCasting),
        (38, "horde", IsHordeAtTheWall),
        (45, "boss", IsBossCasting),
        (51, "horde", IsHordeAtTheWall),
        (55, "boss", IsBossCasting),
    ];

    public static IEnumerable<Scene> All => [new("battle-campaign", Campaign), new("battle-bench", Crowd)];

    private static void Crowd(Studio studio)
    {
        using var battle = new HeldBattle(Bench.Enemies, Bench.Allies);
        for (var frame = 0; frame < 600; frame++)
            battle.Step();
        studio.Snap();
    }

    /// <summary>Looks over the robot's shoulder as it plays a new player's campaign.</summary>
    private static void Campaign(Studio studio)
    {
        using var game = new GameDriver();
        // The routine must be started before PlayTo, since it can only look on while the robot
        // moves the game along.
        game.Root.StartRoutine(Watch(game, studio));
        new Robot(game, Player.Sensible).PlayTo(Sights[^1].Level);
    }

    private static IEnumerable<Wait> Watch(GameDriver game, Studio studio)
    {
        foreach (var (level, name, isDue) in Sights)
        {
            // Asks for at least the level, so a sight missed there can still be caught later,
            // under the name of the listed level. IsPresent comes before Instance because there
            // may be no battle at that moment.
            yield return Wait.Until(() =>
                game.Data.GetLevel() >= level
                && LevelManagerMainGame.IsPresent
                && isDue(LevelManagerMainGame.Instance.charManager.enermies));
            yield return Wait.Seconds(1.3f);
            studio.Snap(Invariant($"{name}-{level}"));
        }
    }

    /// <summary>
    /// Due once at least 20 living enemies are below height 7 together.
    /// </summary>
    private static bool IsHordeAtTheWall(List<Enermy> enemies) =>
        enemies.Count(enemy => enemy.health.IsAlive && enemy.Node.Position.Y < 7) >= 20;

    private static bool IsBossCasting(List<Enermy> enemies) =>
        enemies.Exists(enemy => enemy is { isBoss: true, state: StateChar.Skill, Node.Position.Y: < 8 });
}
