using Holdline.Engine.Drawing;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Benchmark;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle;

public class GarbageTests
{
    private static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    [Fact]
    public void WalkingSearchingAndAnimatingAllocateNothing()
    {
        var design = DesignData.Load(Engine.Storage.ContentFolder.Locate());
        design.Game.DataLevels[4].DataTurnEnermy.Clear();
        using var game = GameDriver.Start(level: 5, options: new GameOptions { Design = design, NoTutorial = true });
        game.Root.GoToLevel();
        game.WaitForScene().Run(6);

        // Walkers, flyers and throwers come down the street, all too far from the soldiers for a fight.
        int[] kinds = [0, 2, 3, 5, 6, 10, 11, 12];
        foreach (var id in kinds)
            Level.sqawnSystem.SqawnIdEnermy(id, 1, new Vector2(0, 13), number: 5);
        foreach (var kind in Enum.GetValues<TypeAlly>())
            Level.pooling.poolAlly.Sqawn(kind, new Vector2((int)kind, -8));

        var painter = new Painter();
        var walker = Level.charManager.enermies[0].Node;
        _ = GarbageOfFrames(120);
        var startY = walker.Position.Y;

        // The best of a few spells, since the root re-arms its connection check every two seconds.
        var garbage = Enumerable.Range(0, 4).Select(_ => GarbageOfFrames(30)).ToList();

        Assert.Equal(0, garbage.Min());
        Assert.True(walker.Position.Y < startY - 1);

        long GarbageOfFrames(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
                painter.Paint(game.Step().Stage);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void AHeldBattleKeepsItsRanksFullWithinTheGarbageBudget()
    {
        const int Frames = 240;
        using var battle = new HeldBattle(300, 150);
        for (var frame = 0; frame < Frames; frame++)
            battle.Step();

        var (before, kills) = (GC.GetAllocatedBytesForCurrentThread(), Level.charManager.numberEnermyDie);
        for (var frame = 0; frame < Frames; frame++)
            battle.Step();

        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        Assert.InRange(perFrame, 0, 6_000);
        Assert.InRange(Level.charManager.numberEnermyDie - kills, 50, int.MaxValue);
        Assert.InRange(Level.charManager.enermies.Count(enemy => enemy.health.IsAlive), 280, 320);
        Assert.InRange(Level.charManager.enermies.Count(enemy => enemy.state == StateChar.Attack), 200, 320);
        Assert.InRange(Level.charManager.allies.Count(ally => ally.IsAlive), 130, 150);
    }

    [Fact]
    public void UnitsThatFallAndComeBackAllocateNothingOnceTheBattleHasWarmedUp()
    {
        using var battle = new HeldBattle(40, 20);
        for (var frame = 0; frame < 1200; frame++)
            battle.Step();

        // Stocks, lists and particle buffers still grow now and then to a new peak, and the root re-arms its connection
        // check every two seconds, so the test looks for short stretches in which enemies fell and others came back
        // out of the stock while others died, and asks that some of them allocated nothing at all.
        var (spells, living) = (new List<(long Bytes, int Deaths, int Kills, int Arrivals, int Shots)>(), new List<Enermy>());
        for (var spell = 0; spell < 120; spell++)
        {
            living.Clear();
            living.AddRange(Level.charManager.enermies.Where(enemy => enemy.health.IsAlive));
            var (before, kills, reuses) = (GC.GetAllocatedBytesForCurrentThread(), Level.charManager.numberEnermyDie, Level.pooling.stock.Reuses);
            for (var frame = 0; frame < 5; frame++)
                battle.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var arrivals = Level.charManager.enermies.Count(enemy => enemy.health.IsAlive && !living.Contains(enemy));
            var shots = Level.pooling.stock.Reuses - reuses - arrivals;
            spells.Add((bytes, living.Count(enemy => enemy.state == StateChar.Die), Level.charManager.numberEnermyDie - kills, arrivals, shots));
        }

        Assert.Contains(spells, spell => spell is { Bytes: 0, Deaths: > 0, Kills: > 0, Arrivals: > 0, Shots: > 0 });
    }
}
