/*
 * Checks allied units as whole characters: their upgraded health and armour, their reuse through
 * the pool, the hero's death, and how soldiers move and choose targets. Each test owns its arena
 * through a using declaration, places units in it and then calls them directly or runs the game
 * until a condition holds. The first two tests take units straight from poolAlly, since what the
 * pool hands out is what they check.
 */
using Holdline.Engine.Animation;
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle.Combat;

public class AllyTests
{
    /// <summary>
    /// Level index 3 applies the growth twice: 100 × 1.2 × 1.2 = 144, and a health bonus of 1.1
    /// makes that 158.4. A ReduceDamage index of 1.2 takes 20% off a hit of 10, leaving 8, and 1.5
    /// leaves 5; an index of 3 would take off more than the whole hit, yet 1 still gets through.
    /// </summary>
    [Theory]
    [InlineData(TypeAlly.MeleeAlly, TypeBonus.Health, 1.1f, 158.4f, 10)]
    [InlineData(TypeAlly.RangeAlly, TypeBonus.ReduceDamage, 1.2f, 144, 8)]
    [InlineData(TypeAlly.Barel, TypeBonus.ReduceDamage, 1.5f, 144, 5)]
    [InlineData(TypeAlly.Barel, TypeBonus.ReduceDamage, 3, 144, 1)]
    public void UpgradesAndThePacksBonusCount(TypeAlly kind, TypeBonus bonus, float index, float healthMax, float lostToTen)
    {
        using var arena = new Arena(
            tune: design =>
            {
                var row = design.Config.configsForAlly[(int)kind];
                (row.dataConfigForTypeCharBase.HP, row.dataConfigIndexGrow.HPGrow) = (100, 1.2f);
                design.Unlock[kind].dataClassPacks[0][0].Bonus = new Bonus { TypeBonus = bonus, index = index };
            },
            prepare: game => game.Data.SetLevelAllyIndex(kind, 3));
        var health = arena.Level.pooling.poolAlly.Sqawn(kind, Vector2.Zero)!.Get<HealthBase>();

        health.SubHealth(10);

        Assert.Equal(healthMax, health.healthMax, 2);
        Assert.Equal(lostToTen, health.Lost(), 2);
    }

    [Theory]
    [InlineData(TypeAlly.Barel)]
    [InlineData(TypeAlly.MeleeAlly)]
    [InlineData(TypeAlly.RangeAlly)]
    public void AnAllyFromThePoolIsAsGoodAsNewAndIsPooledOnce(TypeAlly kind)
    {
        using var arena = new Arena().Endless();
        var pool = arena.Level.pooling.poolAlly;
        var node = pool.Sqawn(kind, Vector2.Zero)!;
        var (health, render) = (node.Get<HealthBase>(), node.Get<ObjectBase>().render);
        // The fire is set to last 60 s, so it is still burning at death and would show up on the
        // reused unit if it were not cleared.
        Status.Set<Fire>(health, 1, 0.1f, 60);
        arena.Game.Run(0.25f);
        health.Kill();
        // A second death must not return the node to the pool twice; the spawns below would then
        // hand it out twice.
        health.Kill();
        arena.Game.RunUntil(() => !node.Active, 3).Step();

        var others = Enumerable.Range(0, 40).Select(_ => pool.Sqawn(kind, new Vector2(0, -4))!).ToList();
        // Fails both when the node never came back to the pool and when it is in there more than
        // once.
        Assert.Single(others, node);
        others.FindAll(other => other != node).ForEach(other => pool.DeSqawn(kind, other));
        arena.Game.Run(1.2f);

        Assert.Equal((0, null), (health.Lost(), node.Find<Status>()));
        Assert.All(render.figures, figure => Assert.Equal((0, 0), (figure.FadeAmount, figure.HitEffectGlow)));
        Assert.Equal(Vector2.One, render.mesh.Scale);
        Assert.All(node.FindBelow<Rig>(), rig => Assert.Equal("idle", rig.CurrentAnimation()));
        // A barrel proves itself by being hurt, so its walker stands 0.9 away; a soldier must do
        // the hurting, so his stands 3 away.
        var enemy = arena.Enemy("walker", 0, kind == TypeAlly.Barel ? -3.1f : -1).Dummy();
        arena.Game.RunUntil(() => (kind == TypeAlly.Barel ? health.Lost() : enemy.Lost()) > 0, 5);
    }

    [Fact]
    public void ADeadHeroIsDestroyed()
    {
        using var arena = new Arena();
        var hero = arena.Hero(0, 0);
        hero.health.Kill();

        arena.Game.RunUntil(() => !hero.Exists(), 3);
        Assert.Empty(arena.Level.charManager.allies);
    }

    [Fact]
    public void AMeleeSoldierGetsPastARowOfHisOwnAndThroughAGapInTheBarrels()
    {
        using var arena = new Arena();
        // The soldiers' row has eight places, from x = -3.3 to 3.28. Barrels fill the first six,
        // which leaves a gap on the right, at 2.34 and 3.28.
        for (var x = -3.3f; x < 3.4f; x += 0.94f)
        {
            arena.Ranged(0, x, -3).Dummy();
            if (x < 2)
                arena.Barrel(x, -1.5f);
        }
        var enemy = arena.Enemy("walker", 0, 1).Dummy();
        // The walker is 5.3 away, so a radius of 10 lets the soldier go for it from behind both
        // rows.
        arena.Melee(0, 0, -4.3f).radiusCheck = 10;

        arena.Game.RunUntil(() => enemy.Lost() > 0, 15);
    }

    [Fact]
    public void SoldiersTakeTheNearestThatTheyCanSeeAndMeleeOnesNoFlyer()
    {
        using var arena = new Arena();
        var (melee, ranged) = (arena.Melee(0, 0, 14), arena.Ranged(0, 1, 14));
        melee.radiusCheck = ranged.radiusCheck = 6;
        // This walker is the nearest to both soldiers, at about 1 and 1.4, but must be passed over
        // because they cannot see it.
        arena.Enemy("walker", 0, 15);
        var (walker, rotor) = (arena.Enemy("walker", 0, 9), arena.Enemy("rotor", 0, 11));

        // No game step runs, so the targets compared below come from these two calls. The melee
        // soldier must skip the rotor at 3 for the walker at 5, while the ranged one takes the
        // rotor.
        Assert.True(melee.CheckTargetOnGround() && ranged.CheckTarget());
        Assert.Equal((walker.health, rotor.health), (melee.target, ranged.target));
    }
}
