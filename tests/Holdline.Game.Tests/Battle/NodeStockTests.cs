/*
 * Checks that a battle which takes its fallen units, bullets and effects back from a stock goes
 * exactly like one that builds them new. Play and Campaign each run the same battle with the stock
 * on or off and return a record of it together with the number of reuses; the tests compare the
 * records and demand enough reuses for the comparison to mean something. The third test follows a
 * single walker through death and return, looking for anything left over from its first life.
 */
using Holdline.Engine.Physics;
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Tools.Benchmark;
using Holdline.Tools.Playing;
using Holdline.Tools.Playtesting;

namespace Holdline.Game.Tests.Battle;

public class NodeStockTests
{
    /// <summary>
    /// Looked up at each use, so it follows whichever battle is running at the time.
    /// </summary>
    private static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    [Fact]
    public void AHeldBattleGoesTheSameWhetherItsEnemiesBulletsAndEffectsAreReusedOrNew()
    {
        var (reused, reuses) = Play(keeps: true);
        var (built, _) = Play(keeps: false);

        Assert.Equal(built, reused);
        // With no reuses the two runs would agree trivially, so the first must have taken at least
        // a thousand nodes from the stock.
        Assert.InRange(reuses, 1_000, int.MaxValue);
    }

    [Fact]
    public void TheRobotsWayThroughTheFirstBossGoesTheSameWhetherReusedOrNew()
    {
        var (reused, reuses) = Campaign(keeps: true);
        var (built, _) = Campaign(keeps: false);

        Assert.Equal(built, reused);
        Assert.InRange(reuses, 100, int.MaxValue);
    }

    [Fact]
    public void AFallenEnemyComesBackAsANewOneAndItsDeathCountsOnce()
    {
        using var arena = new Arena();
        var walker = arena.Enemy("walker", 1, 4);
        arena.Game.Run(0.5f);
        // The burn and the flip are planted as leftovers; the checks after the return look for
        // both.
        Status.Set<Fire>(walker.health, 1, 0.1f, 30);
        walker.render.SetFlip(true);
        arena.Game.Run(0.2f);
        // Taken before the kill, so that the later check rests on the difference of one kill and
        // one coinEarn.
        var (kills, gold) = (arena.Level.charManager.numberEnermyDie, arena.Level.goldEarn);

        walker.health.SubHealth(1e8f);
        arena.Game.RunUntil(() => !walker.Exists(), 5).Run(0.1f);
        Assert.Equal((kills + 1, gold + walker.coinEarn), (arena.Level.charManager.numberEnermyDie, arena.Level.goldEarn));

        var again = arena.Enemy("walker", -1, 3);
        // Proves that the stock handed back the same object; without it the checks below could
        // pass on a new walker.
        Assert.Same(walker, again);
        Assert.False(walker.render.animation.IsFlip);
        arena.Game.Run(0.1f);
        Assert.Equal((walker.health.healthMax, StateChar.Run), (walker.health.GetHealth(), walker.state));
        Assert.Null(walker.Node.FindBelow<Status>().FirstOrDefault());
        Assert.Single(arena.Level.charManager.enermies, walker);
        Assert.All(walker.Node.FindBelow<Collider>(), collider => Assert.True(collider.IsLive));
        // Checked again after the return, since a reused enemy could report its old death a second
        // time.
        Assert.Equal(kills + 1, arena.Level.charManager.numberEnermyDie);
    }

    /// <summary>The levels' reports, and a sum over every frame of every unit's place and health.</summary>
    private static ((string Reports, double Frames) Play, int Reuses) Campaign(bool keeps)
    {
        using var game = GameDriver.Start(level: 9, engine: stage => stage with { KeepsStock = keeps });
        var (sum, reuses) = (0.0, 0);
        game.Stepped += () =>
        {
            // Frames without a level are skipped, because the code below reads the level's
            // instance.
            if (!LevelManager<LevelManagerMainGame>.IsPresent)
                return;

            var level = LevelManagerMainGame.Instance;
            // The count belongs to the current level's stock, so the highest value seen is kept in
            // case a later level's is lower.
            reuses = Math.Max(reuses, level.pooling.stock.Reuses);
            // Unequal weights keep opposite changes from cancelling out: x up by 1 and y down by 1
            // shifts the sum by -2, not 0.
            foreach (var enemy in level.charManager.enermies)
                sum += enemy.Node.Position.X + (3 * enemy.Node.Position.Y) + enemy.health.GetHealth() + (int)enemy.state;
            foreach (var ally in level.charManager.allies)
                sum += (5 * ally.Node.Position.X) + ally.GetHealth();
        };

        var report = new Robot(game, Player.Sensible, seed: 3).PlayTo(10);
        return ((string.Join("\n", report.Levels), sum), reuses);
    }

    /// <summary>Every unit's place, health and state, a few times over the part of the battle in which the fallen come back.</summary>
    private static (List<string> Prints, int Reuses) Play(bool keeps)
    {
        var prints = new List<string>();
        using var battle = new HeldBattle(300, 150, keepsStock: keeps);
        for (var frame = 1; frame <= 600; frame++)
        {
            battle.Step();
            // Gives six prints, at frames 100 to 600, so a mismatch also shows roughly when the
            // two battles parted.
            if (frame % 100 == 0)
                prints.Add(Print(frame));
        }

        return (prints, Level.pooling.stock.Reuses);
    }

    private static string Print(int frame)
    {
        var registry = Level.charManager;
        var print = new System.Text.StringBuilder($"frame {frame}: {registry.numberEnermyDie} kills, {Level.goldEarn} gold\n");
        foreach (var enemy in registry.enermies)
            print.Append($"{enemy.GetType().Name} {enemy.Node.Position} {enemy.health.GetHealth()} {enemy.state}\n");
        foreach (var ally in registry.allies)
            print.Append($"{ally.Node.Name} {ally.Node.Position} {ally.GetHealth()}\n");
        return print.ToString();
    }
}
