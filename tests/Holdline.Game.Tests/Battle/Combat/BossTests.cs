/*
 * Covers the bosses' blows and casts, the entrance and health bar, and the two lives of the second
 * boss, whose coffin has to break before the boss itself can be killed. The tests place units in
 * the shared arena, which is new for each case, and drive it through Game. The arena is not made
 * endless, because several tests need the level to be won or lost.
 */
using Holdline.Engine.Animation;
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;
using static Holdline.Game.Tests.Battle.Combat.CombatSteps;

namespace Holdline.Game.Tests.Battle.Combat;

public sealed class BossTests : IDisposable
{
    private readonly Arena arena = new();

    private GameDriver Game => arena.Game;

    [Theory]
    [InlineData("ogre", -0.6f, "attack_l", true)]
    [InlineData("ogre", 0.6f, "attack_r", true)]
    [InlineData("cyborg", 0.6f, "attack", false)]
    public void OnlyTheFirstBossStrikesToEitherSideAndSmashesABarrel(string name, float x, string animation, bool smashes)
    {
        // The barrel is 1.2 below the boss and 0.6 to one side, and the ogre's animation must
        // match that side.
        var (barrel, boss) = (arena.Barrel(x, -1.2f).Tough(), arena.Enemy(name, 0, 0));
        Game.RunUntil(() => barrel.Lost() > 0, 3);

        Assert.Equal(animation, boss.Node.FindBelow<Rig>().Single().CurrentAnimation());
        // A smash takes the barrel's whole 10,000 health whatever the boss's damage is; an
        // ordinary blow takes just baseDamage.
        Assert.Equal(smashes ? Plenty : boss.weapon.baseDamage, barrel.Lost(), 1);
    }

    [Fact]
    public void ABlowTakesAShareOfTheHero()
    {
        var (hero, boss) = (arena.Hero(0, -1.4f).Dummy(), arena.Enemy("ogre", 0, 0));
        Game.RunUntil(() => hero.Lost() > 0, 3);

        Assert.Equal(((HandBossWeapon)boss.weapon).percentHealthToHero * Plenty, hero.Lost(), 1);
    }

    [Theory]
    [InlineData("ogre", typeof(WindBulletBoss))]
    [InlineData("cyborg", typeof(LazelBulletBoss))]
    [InlineData("warlock", typeof(MagicBulletBoss))]
    public void ABossCastsEvenInAFightAndThenGoesOn(string name, Type bullet)
    {
        // Dummy keeps the soldier from looking for a fight, so the bullet found below is the
        // boss's. As he cannot die, the boss keeps an opponent beside it throughout.
        arena.Ranged(0, 0, -1.2f).Dummy().health.cantDie = true;
        var boss = arena.Enemy(name, 0, 0);
        // Waiting for the Attack state first makes sure that the cast comes out of a fight and not
        // out of the walk.
        Game.RunUntil(() => boss.state == StateChar.Attack, 2).RunUntil(Game.Shows<BulletBase>, 15);
        Assert.IsType(bullet, Game.Find<BulletBase>());

        Game.RunUntil(() => boss.state == StateChar.Attack, 3);
    }

    [Fact]
    public void ABossEntersAtTheTopAndShowsItsBarWhileItLasts()
    {
        var bar = arena.Level.uiManagerMainGame.uiHealthBoss;
        // The position passed in does not count for a boss: it must appear at (0.1, 16) all the
        // same.
        arena.Level.sqawnSystem.SqawnIdEnermy(13, new Vector2(3, -5));
        var boss = arena.Level.charManager.enermies.Single();
        Assert.Equal(new Vector2(0.1f, 16), boss.Node.Position);

        boss.health.SubHealth(boss.health.healthMax / 4);
        Game.Run(0.2f);
        Assert.True(bar.IsLive);
        Assert.Equal(0.75f, bar.imgFill.Fill, 3);

        boss.health.Kill();
        arena.WaitForResult(GameResult.Win);
        Game.RunUntil(() => !bar.IsLive, 0.5f);
    }

    [Fact]
    public void NothingStopsTheCoffin()
    {
        // Three full rows stand in the way: melee soldiers at -1.5, barrels at -3 and ranged
        // soldiers at -4.5. The melee soldiers' damage is almost nothing, so the coffin does not
        // break on the way.
        for (var x = -3.3f; x < 3.4f; x += 0.94f)
        {
            arena.Barrel(x, -3).Tough();
            arena.Melee(0, x, -1.5f).weapon.baseDamage = 0.001f;
            arena.Ranged(0, x, -4.5f).Dummy();
        }
        var coffin = arena.Enemy("pharaoh", 0, 1);

        // The distance to the line divided by the coffin's speed is its unhindered time; the
        // factor 1.5 allows it to lose half as much again on the way.
        arena.WaitForResult(GameResult.Lose, 1.5f * (1 - Battlefield.LineY) / coffin.movement.speed);
    }

    [Fact]
    public void TheSecondBossClimbsOutUnharmedAndItsSummonsMustDieToo()
    {
        var boss = arena.Enemy("pharaoh", 2.8f, 8, level: 4);
        // Health and speed are noted while the boss is still in its coffin, because both are
        // different once it has climbed out.
        var (coffin, speed, units) = (boss.health.healthMax, boss.movement.speed, arena.Level.charManager);
        Game.Step();
        // The first kill breaks the coffin, and the later ones hit the boss while it has no
        // health. None may put it into Die, and the loop ends at the first step after which it is
        // alive again.
        do
        {
            boss.health.Kill();
            Game.Step();
            Assert.NotEqual(StateChar.Die, boss.state);
        }
        while (!boss.health.IsAlive);
        // The boss comes out with 10 times the coffin's health, and the kills made during the
        // climb must have taken nothing from it.
        Assert.Equal(10, boss.health.GetHealth() / coffin, 3);
        Assert.Equal(0.7f * speed, boss.movement.speed);

        Game.RunUntil(() => units.enermies.Count > 1, 3);
        // The boss holds index 0, so the rest of the list is its summons: five of id 6, at the
        // boss's own level 4.
        var mummies = units.enermies[1..];
        Assert.Equal(Enumerable.Repeat((6, 4), 5), mummies.Select(mummy => (mummy.enermyId, mummy.level)));
        Assert.All(mummies, mummy => Assert.True(Battlefield.MainRoad.Contains(mummy.Node.Position)));

        boss.health.Kill();
        Game.RunUntil(() => !boss.Exists(), 3);
        // The mummies count towards the win, so the boss's death alone must leave the level
        // undecided.
        Assert.Equal(GameResult.NoDeciced, arena.Level.gameResult);
        mummies.ForEach(mummy => mummy.health.Kill());
        arena.WaitForResult(GameResult.Win);
    }

    /// <summary>
    /// For 0.3 s after its coffin breaks, hits on the second boss only raise sparks; once it has climbed out, the
    /// first hit already counts.
    /// </summary>
    [Fact]
    public void TheSecondBossShrugsOffHitsOnlyJustAfterItsCoffinBreaks()
    {
        var boss = arena.Enemy("pharaoh", 0, 8);
        Game.Step();
        boss.health.Kill();

        // At 0.05 s and at 0.25 s.
        foreach (var wait in new[] { 0.05f, 0.2f })
        {
            Game.Run(wait);
            // Counted right before the hit, so that sparks left from earlier ones do not matter.
            var sparks = Sparks(boss);
            boss.health.SubHealth(Shot);
            Assert.Equal((sparks + 1, 0f, StateChar.Idle), (Sparks(boss), boss.health.GetHealth(), boss.state));
        }

        Game.RunUntil(() => boss.health.IsAlive, 3);
        boss.health.SubHealth(Shot);
        Assert.Equal(Shot, boss.Lost());
    }

    [Fact]
    public void TheSecondBossBrokenOutByAHitOfNothingStillDies()
    {
        var boss = (BossMap2Enermy)arena.Enemy("pharaoh", 2.8f, 8);
        Game.Step();
        // A hit of 0 is enough to open the coffin. The boss must still come out with full health
        // and then die of a single kill.
        boss.health.SubHealth(0);
        Game.RunUntil(() => boss.isBeakQuanTai && boss.state == StateChar.Run, 3);
        Assert.Equal(boss.health.healthMax, boss.health.GetHealth());

        boss.health.Kill();
        Game.Step();

        Assert.Equal(StateChar.Die, boss.state);
        Game.RunUntil(() => !boss.Exists(), 3);
    }

    public void Dispose() => arena.Dispose();

    /// <summary>The hit effects that show on a unit's health anchor.</summary>
    private int Sparks(CharacterBase unit) => Game.Stage.FindAll<EffectAttack>()
        .Count(effect => effect.IsLive && effect.Node.Position == unit.health.GetPositionHealth());
}
