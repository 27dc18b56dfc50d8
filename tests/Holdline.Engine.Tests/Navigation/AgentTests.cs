/*
 * Walks single agents over the test street and checks where they end. An agent's centre keeps its
 * radius away from the edge of the walkable ground, so with 0.35 the road, 3.8 to each side and
 * down to -12, ends for it at 3.45 and -11.65. Agents are led by a velocity or by a destination,
 * and barrels close or narrow the way.
 */
namespace Holdline.Engine.Tests.Navigation;

public sealed class AgentTests : TestStreet
{
    [Fact]
    public void AnAgentSnapsToTheGroundWhenSwitchedOnAndWhenTeleported()
    {
        var agent = Agent(6, 20);
        AssertAt(3.45f, 20, agent);
        agent.Node.Position = new Vector2(-15, 0);
        // A teleport is only a new position; the agent is put back on the ground in the frame that
        // follows, here at 2 + 0.35.
        Run();
        AssertAt(-15, 2.35f, agent);
    }

    [Fact]
    public void AnAgentKeepsItsSpeedAndRestsWhilePausedOrStopped()
    {
        var agent = Agent(0, 20, Down);
        // The first second gets the agent going, so that the next one measures its full speed of
        // 2.
        Run(1);
        var y = agent.Node.Position.Y;
        Run(1);
        AssertAt(0, y - 2, agent);

        Stage.Time.Scale = 0;
        Run(1);
        Stage.Time.Scale = 1;
        agent.IsStopped = true;
        Run(1);
        AssertAt(0, y - 2, agent);
    }

    [Theory]
    [InlineData(-15, 6, 0, -100000, 0.35f, 0, -11.65f)]
    [InlineData(15, 4, 0, -100000, 1, 0, -11)]
    [InlineData(-3, 25, 100000, 0, 0.35f, 20.65f, 2.35f)]
    [InlineData(0, -10, -10, 5, 0.35f, -10, 5)]
    [InlineData(0, 0, 11, -10, 0.35f, 3.45f, -10)]
    public void ADestinationLeadsRoundCornersToTheNearestReachablePoint(
        float x, float y, float toX, float toY, float radius, float endX, float endY)
    {
        var agent = Agent(x, y, radius: radius);
        agent.SetDestination(new Vector2(toX, toY));
        // At speed 2 this allows 44 units; the longest way, from (-3, 25) into the right side
        // road, takes about 37.
        Run(22);
        AssertAt(endX, endY, agent);
    }

    /// <summary>
    /// In the second case the velocity points squarely into the edge, with no part along it, and
    /// the agent must still get down.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, -2)]
    [InlineData(10, 5, 0, -2)]
    public void SteeringIntoAnEdgeSlidesAlongIt(float x, float y, float velocityX, float velocityY)
    {
        var agent = Agent(x, y, new Vector2(velocityX, velocityY));
        Run(15);
        Assert.Equal(-11.65f, agent.Node.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(1, 0, 0.35f)]
    [InlineData(6, 0, 0.35f)]
    [InlineData(6, -0.5f, 0.35f)]
    [InlineData(6, 0.5f, 0.35f)]
    [InlineData(5, 0, 1)]
    public void AnAgentFindsItsWayRoundBarrels(int barrels, float slope, float radius)
    {
        // Barrels 0.9 apart and 0.84 wide leave no gap to slip through. Six of them end at 1.35 +
        // 0.42 = 1.77, which leaves about 2 units up to the kerb.
        Row(x => Barrel(x, -4 + x * slope), barrels);
        var agent = Agent(-3.15f, 0, Down, radius);
        Run(15);
        Assert.True(agent.Node.Position.Y < -10, $"It is at {agent.Node.Position}.");
    }

    [Fact]
    public void AnAgentBacksOutOfADeadEnd()
    {
        // The barrels form a pocket open towards the agent, right on the straight line to its
        // destination.
        for (var i = 0; i < 5; i++)
        {
            Barrel(-1.8f + i * 0.9f, -6);
            Barrel(-1.8f, -5.1f + i * 0.9f);
            Barrel(1.8f, -5.1f + i * 0.9f);
        }

        var agent = Agent(0, 0);
        agent.SetDestination(new Vector2(0, -10));
        Run(20);
        AssertAt(0, -10, agent);
    }

    [Fact]
    public void AWallStopsAnAgentUntilItBreaksUnlessTheAgentIgnoresIt()
    {
        var wall = Row(x => Barrel(x, -4));
        var (walker, ghost) = (Agent(-2, 0, Down), Agent(2, 0, Down));
        ghost.IgnoresObstacles = true;
        Run(300);
        // The radii add up to 0.35 + 0.42 = 0.77; the rest is tolerance.
        Assert.All(wall, barrel => Assert.True(Vector2.Distance(barrel.Node.Position, walker.Node.Position) > 0.769f));
        Assert.True(walker.Node.Position.Y > -4);
        AssertAt(2, -11.65f, ghost);

        // Without this barrel the gap is 1.8 - 0.84 = 0.96 wide, enough for an agent 0.7 across.
        wall[5].Enabled = false;
        Run(10);
        Assert.True(walker.Node.Position.Y < -10);
    }

    [Theory]
    [InlineData(0.45f, false)]
    [InlineData(0.45f, true)]
    [InlineData(0, true)]
    public void BarrelsDroppedOnAnAgentPutItOutOnTheSideItCameFrom(float x, bool isStopped)
    {
        var agent = Agent(x, 0, Down);
        Run(0.5f);
        agent.IsStopped = isStopped;
        var y = agent.Node.Position.Y;
        Row(at => Barrel(at, y));
        Run(2);
        // Right above a barrel, clear ground begins at 0.77; midway between two, at √(0.77² -
        // 0.45²) = 0.62.
        Assert.InRange(agent.Node.Position.Y - y, 0.6f, 1);
    }
}
