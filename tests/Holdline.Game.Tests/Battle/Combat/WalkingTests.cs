using Holdline.Engine.Navigation;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle.Combat;

/// <summary>Which way units go, and how: the lanes, the buildings along the side roads, and who gives way.</summary>
public class WalkingTests
{
    /// <summary>Within one frame of walking, the way an enemy heads from a place.</summary>
    [Theory]
    [InlineData(-2.81f, 1, 0)]
    [InlineData(-2.8f, 0, -1)]
    [InlineData(2.8f, 0, -1)]
    [InlineData(2.81f, -1, 0)]
    public void TheMiddleCorridorTakesInItsBorders(float x, float headingX, float headingY)
    {
        using var arena = new Arena().Endless();
        var walker = arena.Enemy("walker", x, 8);

        arena.Game.Step().Step();

        Assert.Equal(x, walker.Node.Position.X, 2);
        Assert.True(Vector2.Dot(Vector2.Normalize(Agent(walker).Velocity), new Vector2(headingX, headingY)) > 0.95f);
    }

    /// <summary>
    /// An enemy on a side road that rubs against the buildings finds its way round them when it walks right, but
    /// walking left it keeps steering straight on; away from them it always steers straight. An agent that finds its
    /// way is given no velocity to steer by, so <paramref name="steersX"/> 0 stands for path-finding.
    /// </summary>
    [Theory]
    [InlineData(8, 2.3f, true, -1)]
    [InlineData(8, 4.5f, false, -1)]
    [InlineData(-8, 2.3f, true, 0)]
    [InlineData(-8, 4.5f, false, 1)]
    public void OnlyAnEnemyWalkingRightFindsItsWayRoundTheBuildings(float x, float y, bool touches, float steersX)
    {
        using var arena = new Arena(shape: TypeShapeMap.Shape4).Endless();
        var walker = arena.Enemy("walker", x, y);

        arena.Game.Run(0.5f);

        Assert.Equal(touches, walker.CheckImpactObstacle());
        Assert.Equal(steersX * walker.movement.speed, Agent(walker).Velocity.X, 3);
        Assert.InRange(Math.Abs(walker.Node.Position.X), 0, Math.Abs(x) - (0.25f * walker.movement.speed));
    }

    /// <summary>
    /// A unit counts as against a building while its collider touches one; the other marks on the road do not count.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TouchingABuildingLastsAsLongAsTheContact(bool isEnemy)
    {
        using var arena = new Arena(shape: TypeShapeMap.Shape4).Endless();
        CharacterBase unit = isEnemy ? arena.Enemy("walker", 0, 8).Dummy() : arena.Melee(0, 0, 8).Dummy();
        (Vector2 Place, bool Touches)[] visits =
        [
            (new(0, 2.3f), false),
            (new(8, 2.3f), true),
            (new(8, 4.5f), false),
            (new(0, 0), false),
            (new(-8, 6.7f), true),
            (new(-8, 2.3f), true),
            (new(0, 8), false),
        ];

        foreach (var (place, touches) in visits)
        {
            unit.Node.Position = place;
            arena.Game.Step().Step();
            Assert.Equal((place, touches), (place, unit.CheckImpactObstacle()));
        }
    }

    /// <summary>
    /// Of two walkers that meet, the lower number pushes harder: the enemies nearest the line, and the soldiers furthest up.
    /// </summary>
    [Fact]
    public void TheEnemyFurtherDownAndTheSoldierFurtherUpHaveTheRightOfWay()
    {
        using var arena = new Arena().Endless();
        (bool IsEnemy, float Y, int Priority)[] cases =
        [
            (true, 3.9f, 13),
            (true, -2.7f, 8),
            (true, 0.6f, 10),
            (true, -0.6f, 10),
            (false, 3.9f, 46),
            (false, -2.7f, 51),
            (false, -0.6f, 49),
        ];
        var units = cases
            .Select(CharacterBase (unit, i) =>
                unit.IsEnemy ? arena.Enemy("walker", i - 3, unit.Y).Dummy() : arena.Ranged(0, i - 3, unit.Y).Dummy())
            .ToList();

        arena.Game.Step().Step();

        Assert.Equal(cases.Select(unit => unit.Priority), units.Select(unit => Agent(unit).AvoidancePriority));
    }

    /// <summary>In a survival level, flyers make for the base from wherever they are, rather than keeping to the lanes.</summary>
    [Theory]
    [InlineData("rotor", -3.5f, 12)]
    [InlineData("rotor", 3.5f, 12)]
    [InlineData("fan-dancer", 1.5f, 3)]
    [InlineData("fan-dancer", -3.5f, 6)]
    public void SurvivalFlyersHeadForTheBase(string name, float x, float y)
    {
        using var arena = new Arena(kind: TypeLevel.ModeSurvival).Endless();
        var flyer = arena.Enemy(name, x, y);
        var (from, goal) = (flyer.Node.Position, arena.Level.SurvivalBase!.GetPositionHealth());

        arena.Game.Run(0.5f);

        var flown = flyer.Node.Position - from;
        Assert.InRange(flown.Length(), 0.49f * flyer.movement.speed, 0.51f * flyer.movement.speed);
        Assert.True(Vector2.Dot(Vector2.Normalize(flown), Vector2.Normalize(goal - from)) > 0.9999f);
    }

    private static NavAgent Agent(CharacterBase unit) => ((MovementNavmesh)unit.movement).navMeshAgent;
}
