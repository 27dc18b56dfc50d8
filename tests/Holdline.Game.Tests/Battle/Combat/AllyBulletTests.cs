/*
 * Fires ally bullets, the hero's beam and a melee soldier's shock at hand-placed enemies and
 * checks who was hurt. The bullet tests share one path: Dummy places tough, motionless enemies,
 * Shoot runs the game until the bullet is gone, and Outcome turns the enemies into one character
 * each, in the order they were placed. xUnit makes a new instance for each case, so the shared
 * arena starts fresh and Dispose closes it. The arena is endless, so a test that kills its enemies
 * does not win the level.
 */
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;
using static Holdline.Game.Tests.Battle.Combat.CombatSteps;

namespace Holdline.Game.Tests.Battle.Combat;

public sealed class AllyBulletTests : IDisposable
{
    private static readonly Vector2 Gun = new(0, -4);

    private static readonly Dictionary<string, Template> Bullets = new()
    {
        ["pistol"] = AllyBullets.Pistol,
        ["piercing"] = AllyBullets.Piercing,
        ["flame"] = AllyBullets.Flame,
        ["star"] = AllyBullets.Star,
        ["grenade"] = AllyBullets.Grenade,
        ["rocket"] = AllyBullets.Rocket,
        ["firebomb"] = AllyBullets.FireBomb,
    };

    private readonly Arena arena = new Arena().Endless();

    /// <summary>Each enemy ends up untouched (-), hit once (h) or burning (f).</summary>
    [Theory]
    [InlineData("pistol", "walker walker", "h-")]
    [InlineData("pistol", "shield-bearer walker", "--")]
    [InlineData("pistol", "rotor walker", "-h")]
    [InlineData("pistol", "fan-dancer walker", "h-")]
    [InlineData("flame", "rotor walker walker", "ff-")]
    [InlineData("flame", "shield-bearer walker", "--")]
    [InlineData("piercing", "walker shield-bearer rotor walker", "h--h")]
    [InlineData("star", "walker walker walker walker", "hhh-")]
    [InlineData("star", "shield-bearer rotor walker walker", "--h-")]
    public void AStraightBulletGoesUpAFile(string bullet, string file, string outcome)
    {
        // Enemies stand at y = -2, -0.4, 1.2 and 2.8, so the first name in the file is the nearest
        // to the gun at y = -4.
        var enemies = file.Split(' ').Select((name, i) => Dummy(name, 0, i * 1.6f - 2)).ToList();

        arena.Shoot(Bullets[bullet], Gun, Vector2.Zero);

        Assert.Equal(outcome, Outcome(enemies));
    }

    [Theory]
    [InlineData("grenade", "h--h-")]
    [InlineData("rocket", "h--h-")]
    [InlineData("firebomb", "f-ff-")]
    public void ALobbedBulletFliesOverEnemiesAndBurstsWhereItWasAimed(string bullet, string outcome)
    {
        // The first four are 0.8, 0.8, 0.4 and 0.8 from the aim point (0, 2); the last stands
        // under the flight path and must be passed over.
        Enermy[] enemies =
        [
            Dummy("walker", -0.8f, 2),
            Dummy("shield-bearer", 0.8f, 2),
            Dummy("rotor", 0, 1.6f),
            Dummy("walker", 0, 2.8f),
            Dummy("walker", 0, -1),
        ];

        arena.Shoot(Bullets[bullet], Gun, new Vector2(0, 2));

        Assert.Equal(outcome, Outcome(enemies));
    }

    [Fact]
    public void AStarThatKillsTurnsToTheNextEnemy()
    {
        var (first, aside) = (Dummy("walker", 0, 0), Dummy("walker", 2, -0.5f));
        // Replaces the 10,000 health that Dummy gave with 1, so that a shot of 10 kills.
        first.health.InitIndexConfig(1);

        arena.Shoot(AllyBullets.Star, Gun, Vector2.Zero);

        // This walker is 2 to the side of the line of fire, so a loss of exactly one shot means
        // that the star turned to it.
        Assert.Equal(Shot, aside.Lost());
    }

    [Fact]
    public void TheBeamHitsWhatItAimsAtAllRound()
    {
        var hero = arena.Hero(0, 0);
        // Dummy would also set radiusCheck to 0 and keep the hero from looking for targets, so
        // health and speed are set by hand.
        hero.health.Tough();
        hero.movement.speed = 0;
        foreach (var distance in new[] { 1.1f, 3.2f })
        {
            for (var degrees = 0; degrees < 360; degrees += 30)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                // The height is stretched by 1.8, so the enemies lie on an ellipse: at distance
                // 3.2 and 90 degrees the enemy is 5.76 above the hero.
                var enemy = Dummy("shield-bearer", cos * distance, sin * distance * 1.8f);
                arena.Game.RunUntil(() => enemy.Lost() > 0, 1.2f, $"a hit {distance} away at {degrees} degrees");
                enemy.Node.Destroy();
                arena.Game.Step().Step();
            }
        }
    }

    [Fact]
    public void TheBeamKnocksDownTakesAShareOfABossAndGoesOutWithItsTargets()
    {
        var hero = arena.Hero(0, -4);
        var (rotor, boss) = (Dummy("rotor", 0, -1), Dummy("ogre", 0, 2));
        arena.Game.RunUntil(() => boss.Lost() > 0, 3);
        // The run stops at the boss's first loss, so a single helping is measured: 0.0005 of
        // 10,000 health is 5.
        Assert.Equal(0.0005f * Plenty, boss.Lost(), 2);
        arena.Game.RunUntil(() => !rotor.isFlying, 1);

        rotor.health.Kill();
        boss.health.Kill();
        arena.Game.Run(0.1f);
        Assert.False(hero.Node.FindBelow<BulletHero>().Single().collider.Enabled);
    }

    [Fact]
    public void TheShockHurtsAllOnTheGroundAroundButNoFlyer()
    {
        var soldier = arena.Melee(3, 0, -1).Dummy();
        // Outcome knows a hit by a loss of exactly Shot, so the soldier's damage has to match it.
        soldier.weapon.baseDamage = Shot;
        Enermy[] enemies =
            [Dummy("walker", -1.3f, -1), Dummy("shield-bearer", 1.3f, -1), Dummy("fan-dancer", 0, 0.5f), Dummy("walker", 0, 3)];

        // The attack gets no target and no game step follows, so the harm must reach those around
        // at once.
        soldier.weapon.Attack(null);

        Assert.Equal("hh--", Outcome(enemies));
    }

    public void Dispose() => arena.Dispose();

    private static string Outcome(IEnumerable<Enermy> enemies) => string.Concat(enemies.Select(enemy =>
    {
        // A rotor shown as "-" was therefore brought down without losing health, not missed. Fire
        // is looked for before the loss, so "f" hides any damage; a loss that is neither 0 nor one
        // shot appears as a number, such as [20] for two hits.
        Assert.False(enemy is { canBreak: true, isFlying: true }, "A rotor is still in the air.");
        return enemy.Node.Find<Fire>() != null ? "f" : enemy.Lost() switch { 0 => "-", Shot => "h", var lost => $"[{lost}]" };
    }));

    /// <summary>An enemy whose body, in the air or not, is at a point.</summary>
    private Enermy Dummy(string name, float x, float y)
    {
        var enemy = arena.Enemy(name, x, y).Dummy();
        // The body may sit off its node, so the node is moved back by that offset: with an offset
        // of (0, 1), a body wanted at (0, 2) needs its node at (0, 1).
        enemy.Node.Position -= enemy.body.LocalPosition;
        return enemy;
    }
}
