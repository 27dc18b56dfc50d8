/*
 * Checks how agents press on, yield to and pass each other in numbers. The horde comes from a
 * fixed seed, so each run starts from the same places. Most results are bounds on the whole crowd,
 * as single positions depend on the jostling.
 */
using Holdline.Engine.Physics;

namespace Holdline.Engine.Tests.Navigation;

public sealed class CrowdTests : TestStreet
{
    [Theory]
    [InlineData(Frame)]
    [InlineData(0.1f)]
    public void AHordePilesUpAgainstAWallAndComesToRest(float frame)
    {
        Row(x => Barrel(x, -6));
        var horde = Horde(200);
        Agent(0, 6, Down, radius: 1);
        // Stepping by hand lets the length of a frame vary, and the crowd must rest at either
        // length.
        for (var time = 0f; time < 40; time += frame)
            Stage.Step(frame);

        var before = horde.ConvertAll(agent => agent.Node.Position);
        Run();
        // The front rank rests 0.77 above a barrel, at -5.23, or sinks between two of them to
        // about -5.38.
        Assert.InRange(before.Min(position => position.Y), -5.4f, -5.1f);
        // The way made in one frame, divided by its length, is a speed.
        Assert.InRange(horde.Select((agent, i) => Vector2.Distance(agent.Node.Position, before[i])).Average() / Frame, 0, 0.1f);
    }

    [Fact]
    public void AHordeDoesNotBulldozeALineOfDefenders()
    {
        var line = Row(x => Agent(x, -8));
        var horde = Horde(200);
        Run(30);
        Assert.All(line, defender => Assert.InRange(defender.Node.Position.Y, -8.16f, -7.84f));
        Assert.InRange(horde.Min(agent => agent.Node.Position.Y), -8, -7);
    }

    [Fact]
    public void ASoldierSqueezesThroughItsOwnRanks()
    {
        Row(x => Agent(x, -5));
        Row(x => Agent(x, -6));
        var soldier = Agent(0, -8);
        soldier.SqueezesPast = true;
        soldier.SetDestination(Vector2.Zero);
        Run(10);
        AssertAt(0, 0, soldier);
    }

    [Fact]
    public void AgentsOnOneSpotSpreadOut()
    {
        var horde = Enumerable.Range(0, 50).Select(_ => Agent(0, 25, Down)).ToList();
        Run(8);
        // Each agent is paired only with those before it, so no pair comes twice and none is
        // measured against itself. Two radii make 0.7.
        var gaps = horde.SelectMany((a, i) => horde.Take(i).Select(b => Vector2.Distance(a.Node.Position, b.Node.Position)));
        Assert.True(gaps.Min() > 0.7f);
    }

    [Fact]
    public void WalkersThatMeetHeadOnPassAndTheLowerNumberGivesWayLess()
    {
        var (strong, weak) = (Agent(0, 20, Down), Agent(0, 14, -Down));
        strong.AvoidancePriority = 10;
        Run(4);
        Assert.True(strong.Node.Position.Y < weak.Node.Position.Y - 4);
        Assert.True(MathF.Abs(strong.Node.Position.X) < MathF.Abs(weak.Node.Position.X));
    }

    [Fact]
    public void ASettledBattleAllocatesNothing()
    {
        // The barrels hear nothing, but lie on the layer that the horde's wide colliders listen
        // to, so contacts go on while memory is measured.
        foreach (var barrel in Row(x => Barrel(x, 0)))
            barrel.Node.Add(new CircleCollider { Layer = 2 }).Mask = 0;
        foreach (var agent in Horde(8))
        {
            agent.SetDestination(new Vector2(0, -100000));
            agent.Node.Add(new CircleCollider { Radius = 9, Mask = 2 });
        }

        // The farthest agent starts 28 units off and needs 14 seconds at speed 2, so the crowd has
        // arrived before the first reading.
        Run(25);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
