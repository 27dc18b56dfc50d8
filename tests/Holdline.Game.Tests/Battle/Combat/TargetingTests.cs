using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle.Combat;

/// <summary>Who picks whom, and who is caught in a blast: the edges of every reach, and ties.</summary>
public sealed class TargetingTests : IDisposable
{
    private const float Reach = 3;

    private readonly Arena arena = new Arena().Endless();

    private GameDriver Game => arena.Game;

    /// <summary>
    /// Places around a searcher, in the order of their arrival, given as offsets; the one that is to be picked, or -1;
    /// and the one of them that is already dead, or -1.
    /// </summary>
    public static TheoryData<float[], int, int> Choices => new()
    {
        { [0, Reach], 0, -1 },
        { [Reach, 0], 0, -1 },
        { [-1.8f, 2.4f], 0, -1 },
        { [0, Reach + 0.01f], -1, -1 },
        { [-2, 0, 2, 0], 0, -1 },
        { [2, 0, -2, 0], 0, -1 },
        { [0, 2.9f, 0, -2.5f, 1.5f, 2], 1, -1 },
        { [0, 1, 0, 2], 1, 0 },
        { [Reach + 0.01f, 0, 0, Reach], 1, -1 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void ASoldierPicksTheNearestLivingEnemyInReachAndTheFirstOfEquals(float[] offsets, int picked, int dead)
    {
        var soldier = arena.Ranged(0, 0, -4).Dummy();
        soldier.radiusCheck = Reach;
        var enemies = Around(soldier.Node.Position, offsets, at => arena.Enemy("walker", at.X, at.Y).Dummy().health);

        var target = Pick(soldier, enemies, dead);

        Assert.Equal(picked < 0 ? null : enemies[picked], target);
    }

    [Theory]
    [MemberData(nameof(Choices))]
    public void AnEnemyPicksTheNearestLivingDefenderInReachAndTheFirstOfEquals(float[] offsets, int picked, int dead)
    {
        var spitter = arena.Enemy("spitter", 0, 6).Dummy();
        spitter.radiusCheck = Reach;
        var barrels = Around(spitter.Node.Position, offsets, at => arena.Barrel(at.X, at.Y).Tough());

        var target = Pick(spitter, barrels, dead);

        Assert.Equal(picked < 0 ? null : barrels[picked], target);
    }

    /// <summary>
    /// Only an enemy strictly inside the screen can be picked, and only such an enemy picks: one on its very edge is
    /// out of sight, however near. Seen from the battlefield, the screen's edges lie at y = 15 and x = ±8.4375. The
    /// defender stands 2 below or beside the enemy, well within reach.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 14.99f, true)]
    [InlineData(true, 0, 15, false)]
    [InlineData(true, 8.43f, 10, true)]
    [InlineData(true, 8.4375f, 10, false)]
    [InlineData(false, 0, 14.99f, true)]
    [InlineData(false, 0, 15, false)]
    [InlineData(false, -8.43f, 10, true)]
    [InlineData(false, -8.4375f, 10, false)]
    public void OnlyWhatIsOnScreenPicksOrIsPicked(bool enemyPicks, float x, float y, bool picks)
    {
        var spot = x == 0 ? new Vector2(0, y - 2) : new Vector2(x - (Math.Sign(x) * 2), y);
        var enemy = arena.Enemy(enemyPicks ? "spitter" : "rotor", x, y).Dummy();
        var defender = enemyPicks ? arena.Barrel(spot.X, spot.Y).Tough() : arena.Ranged(0, 0, 0).Dummy().health;
        var searcher = enemyPicks ? enemy : (CharacterBase)defender.Node.Get<Ally>();
        searcher.radiusCheck = Reach;
        Put(enemy, new Vector2(x, y));
        Put(defender.Node.Find<CharacterBase>(), spot);

        Game.Run(0.2f);

        Assert.Equal(new Vector2(x, y), enemy.Node.Position);
        Assert.Equal(picks ? (enemyPicks ? defender : enemy.health) : null, searcher.target);
    }

    /// <summary>
    /// A fight goes on while the two stand exactly as far apart as the fighter reaches, and ends a hair beyond: for
    /// brawlers the reach is between the two health anchors, for a gunner between the two places.
    /// </summary>
    [Theory]
    [InlineData("walker", 0, true)]
    [InlineData("walker", 0.01f, false)]
    [InlineData("melee", 0, true)]
    [InlineData("melee", 0.01f, false)]
    [InlineData("ranged", 0, true)]
    [InlineData("ranged", 0.01f, false)]
    public void AFightGoesOnUpToTheFightersReach(string fighter, float beyond, bool goesOn)
    {
        CharacterBase unit = fighter switch
        {
            "walker" => arena.Enemy("walker", -1, 5).Dummy(),
            "melee" => arena.Melee(0, -1, -4).Dummy(),
            _ => arena.Ranged(0, -1, -4).Dummy(),
        };
        var (from, reach) = unit switch
        {
            MeleeEnermy enemy => (enemy.health.GetPositionHealth(), enemy.radiusToMove),
            MeleeAlly melee => (melee.health.GetPositionHealth(), melee.radiusToMove),
            _ => (unit.Node.Position, unit.radiusCheck = Reach),
        };
        var at = from + new Vector2(reach + beyond, 0);
        var foe = unit switch
        {
            Enermy => arena.Barrel(at.X, at.Y),
            MeleeAlly => arena.Enemy("walker", at.X, at.Y - 0.1f).Dummy().health,
            _ => arena.Enemy("walker", at.X, at.Y).Dummy().health,
        };
        Assert.InRange(Vector2.Distance(at, unit is MeleeAlly ? foe.GetPositionHealth() : foe.Node.Position), 0, 1e-5f);

        unit.SetTarget(foe);
        unit.ChangeState(StateChar.Attack);
        var seen = new HashSet<(StateChar, HealthBase?)>();
        for (var frame = 0; frame < 12; frame++)
        {
            Game.Step();
            seen.Add((unit.state, unit.target));
        }

        var givenUp = unit is Enermy ? (StateChar.Run, null) : (StateChar.FindTarget, foe);
        Assert.Equal([goesOn ? (StateChar.Attack, foe) : givenUp], seen);
    }

    /// <summary>A bomber's blast reaches exactly as far as its radius from its body, and not a hair further.</summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(-1, 0, true)]
    [InlineData(0, -0.995f, true)]
    [InlineData(1.005f, 0, false)]
    [InlineData(0, -1.005f, false)]
    public void ABombersBlastReachesItsRadiusFromItsBody(float x, float y, bool isHit)
    {
        var bomber = arena.Enemy("bomber", 0, 6).Dummy();
        var blast = (BoomWeapon)bomber.weapon;
        var centre = bomber.body.Position;
        var barrel = arena.Barrel(centre.X + (x * blast.radius), centre.Y + (y * blast.radius)).Tough();

        bomber.ChangeState(StateChar.Attack);
        Game.RunUntil(() => !bomber.Exists(), 5);

        Assert.Equal(centre, bomber.body.Position);
        Assert.Equal(isHit, barrel.Lost() > 0);
    }

    public void Dispose() => arena.Dispose();

    private static List<HealthBase> Around(Vector2 centre, float[] offsets, Func<Vector2, HealthBase> place) =>
        [.. offsets.Chunk(2).Select(offset => place(centre + new Vector2(offset[0], offset[1])))];

    /// <summary>Puts a unit anywhere, off the walkable ground too. A barrel stays where it was placed.</summary>
    private static void Put(CharacterBase? unit, Vector2 place)
    {
        unit?.movement.ActiveMovement(false);
        unit?.Node.Position = place;
    }

    /// <summary>Lets the searcher look round in its own time, and says whom it chose.</summary>
    private HealthBase? Pick(CharacterBase searcher, List<HealthBase> candidates, int dead)
    {
        var places = candidates.ConvertAll(candidate => candidate.Node.Position);
        if (dead >= 0)
            candidates[dead].Kill();

        Game.Run(0.2f);
        Assert.Equal(places, candidates.ConvertAll(candidate => candidate.Node.Position));
        return searcher.target;
    }
}
