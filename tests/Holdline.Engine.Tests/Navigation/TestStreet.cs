using Holdline.Engine.Navigation;

namespace Holdline.Engine.Tests.Navigation;

/// <summary>A stage with a road, two side roads laid edge to edge with it, and an island out of reach.</summary>
public abstract class TestStreet : TestStage
{
    protected static readonly Vector2 Down = new(0, -2);

    protected TestStreet() => Stage.Scene.Add(new NavSurface
    {
        Areas = [new(-3.8f, -12, 3.8f, 31), new(-21, 2, -3.8f, 7), new(3.8f, 2, 21, 7), new(10, -12, 15, -8)],
    });

    protected static void AssertAt(float x, float y, NavAgent agent) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), agent.Node.Position) < 0.03f, $"It is at {agent.Node.Position}.");

    protected NavAgent Agent(float x, float y, Vector2 velocity = default, float radius = 0.35f) =>
        Stage.Scene.Child("agent", x, y).Add(new NavAgent { Radius = radius, Speed = 2, Velocity = velocity });

    protected NavObstacle Barrel(float x, float y) => Stage.Scene.Child("barrel", x, y).Add(new NavObstacle { Radius = 0.42f });

    /// <summary>A row from the left kerb; eight span the road.</summary>
    protected static List<T> Row<T>(Func<float, T> place, int count = 8) =>
        [.. Enumerable.Range(0, count).Select(i => place(-3.15f + i * 0.9f))];

    protected List<NavAgent> Horde(int count)
    {
        var dice = new Random(1);
        return [.. Enumerable.Range(0, count).Select(_ => Agent(dice.NextSingle() * 6 - 3, 8 + dice.NextSingle() * 20, Down))];
    }
}
