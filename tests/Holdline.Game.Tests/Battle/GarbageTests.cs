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
        // Measured as the bench measures it. The battle's first thousand frames build what its stocks, lists and
        // particle buffers will hold at their peak, several kilobytes a frame at first; from then on a new peak is rare.
        const int Frames = 600;
        using var battle = new HeldBattle(300, 150);
        for (var frame = 0; frame < 1200; frame++)
            battle.Step();

        var (before, kills) = (GC.GetAllocatedBytesForCurrentThread(), Level.charManager.numberEnermyDie);
        for (var frame = 0; frame < Frames; frame++)
            battle.Step();

        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        Assert.InRange(perFrame, 0, 1_000);
        Assert.InRange(Level.charManager.numberEnermyDie - kills, 100, int.MaxValue);
        Assert.InRange(Level.charManager.enermies.Count(enemy => enemy.health.IsAlive), 280, 320);
        Assert.InRange(Level.charManager.enermies.Count(enemy => enemy.state == StateChar.Attack), 200, 320);
        Assert.InRange(Level.charManager.allies.Count(ally => ally.IsAlive), 130, 150);
    }

    [Fact]
    public void UnitsThatFallAndComeBackAllocateNothingOnceTheBattleHasWarmedUp()
    {
        using var battle = new HeldBattle(40, 20);
        for (var frame = 0; frame < 2400; frame++)
            battle.Step();

        var frames = new List<(long Bytes, int Kills, int Arrivals, int Takes)>();
        for (var frame = 0; frame < 1800; frame++)
        {
            var (kills, reuses) = (Level.charManager.numberEnermyDie, Level.pooling.stock.Reuses);
            var before = GC.GetAllocatedBytesForCurrentThread();
            battle.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            frames.Add((bytes, Level.charManager.numberEnermyDie - kills, battle.Replaced, Level.pooling.stock.Reuses - reuses - battle.Replaced));
        }

        // A frame here and there allocates for reasons of its own: the root re-arms its connection check every two
        // seconds, and a stock or list still grows to a new peak now and then. Whatever dying, coming back or shooting
        // allocated would show in nearly every frame that had one.
        (string What, Func<(long Bytes, int Kills, int Arrivals, int Takes), bool> Happened)[] events =
        [
            ("an enemy fell", frame => frame.Kills > 0),
            ("a fallen enemy came back out of the stock", frame => frame.Arrivals > 0),
            ("a bullet, blast or burn came out of the stock", frame => frame.Takes > 0),
        ];
        Assert.All(events, happening =>
        {
            var (seen, clean) = (frames.Count(happening.Happened), frames.Count(frame => frame.Bytes == 0 && happening.Happened(frame)));
            Assert.True(seen >= 100 && clean >= 0.9 * seen, $"Of {seen} frames in which {happening.What}, {clean} allocated nothing.");
        });
    }
}
