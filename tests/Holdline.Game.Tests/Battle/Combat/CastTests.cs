/*
 * Puts the enemy kinds from EnemyCast and the melee and ranged ally classes through whole fights,
 * from the first blow to the level's result. The theories take their cases from Cast and Classes,
 * so a kind or class added to those lists is tested without a change here. Kinds that fight
 * differently are handled by type or name inside the tests, and OnFoot brings an enemy into its
 * fighting form first. The last test uses reflection to find bullets and weapons that no unit
 * carries.
 */
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle.Combat;

/// <summary>Every shipped unit in a real battle.</summary>
public class CastTests
{
    public static TheoryData<string> Cast => CombatSteps.Cast;

    /// <summary>
    /// The ids are positions in the two class lists, from 0 to Count - 1. Barrels have no cases
    /// here.
    /// </summary>
    public static TheoryData<TypeAlly, int> Classes
    {
        get
        {
            var classes = new TheoryData<TypeAlly, int>();
            for (var id = 0; id < AllyClasses.Melee.Count; id++)
                classes.Add(TypeAlly.MeleeAlly, id);
            for (var id = 0; id < AllyClasses.Ranged.Count; id++)
                classes.Add(TypeAlly.RangeAlly, id);
            return classes;
        }
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void AnEnemyHurtsABarrelASoldierAndTheHero(string name)
    {
        using var arena = new Arena().Endless();
        // These are functions so that a victim is placed when its turn comes; otherwise all three
        // would stand on the same spot at once.
        Func<HealthBase>[] victims =
        [
            () => arena.Barrel(0, -3).Tough(),
            () => arena.Ranged(0, 0, -3).Dummy().health,
            () => arena.Hero(0, -3).Dummy().health,
        ];
        foreach (var place in victims)
        {
            // The tuple is evaluated from left to right, so the victim stands before OnFoot
            // prepares the enemy 8 above it.
            var (victim, enemy) = (place(), OnFoot(arena, name, 0, 0));

            // It is put against its victim, off centre, for a lone one is easy to walk round.
            enemy.Node.Position = new Vector2(0.1f, enemy.isBoss ? -1.5f : enemy.isFlying ? -2.9f : -2.1f);
            (enemy as SkilledEnermy)?.coolDownSkill = 1000;
            // The cooldown of 1000 set above keeps a boss's skill out of these 8 s, so the loss
            // has to come from its ordinary attack.
            arena.Game.RunUntil(() => victim.Lost() > 0, 8, $"{name} to hurt {victim.Node.Name}");

            // The arena is used for all three victims, so both sides are removed and 2 s pass
            // before the next pair.
            victim.Node.Destroy();
            arena.Level.charManager.enermies.ForEach(other => other.Node.Destroy());
            arena.Game.Run(2);
        }
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void SoldiersKillAnEnemyAndThatWinsTheLevel(string name)
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(name, 0, 3);
        (enemy as SkilledEnermy)?.coolDownSkill = 1000;
        for (var x = -3; x <= 3; x++)
        {
            foreach (var soldier in new[] { arena.Melee(0, x, -2), arena.Ranged(0, x, -4) })
            {
                soldier.health.Tough();
                // One hit takes an enemy's whole starting health. The second boss takes more, as
                // it leaves its coffin with fresh and greater health.
                soldier.weapon.baseDamage = enemy.health.healthMax;
            }
        }
        arena.WaitForResult(GameResult.Win);
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void AnEnemyThatNobodyStopsCrossesTheLine(string name)
    {
        // The two starts, at x = -9 and 9, try both side roads. A boss does not come in by them,
        // so it is moved to the middle at y = 0, which also shortens its walk.
        foreach (var x in new[] { -9, 9 })
        {
            using var arena = new Arena(shape: TypeShapeMap.Shape4);
            var enemy = arena.Enemy(name, x, 6.5f);
            if (enemy.isBoss)
                enemy.Node.Position = new Vector2(0.1f, 0);
            arena.WaitForResult(GameResult.Lose, 90);
            // Losing stops the game's clock.
            Assert.Equal(0, arena.Game.Stage.Time.Scale);
        }
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void InSurvivalEveryKindMakesForTheBaseAndNothingIsLost(string name)
    {
        using var arena = new Arena(kind: TypeLevel.ModeSurvival).Endless();
        var home = arena.Level.SurvivalBase!;
        var enemy = arena.Enemy(name, 2.9f, -1);
        arena.Game.RunUntil(() => Vector2.Distance(enemy.Node.Position, home.GetPositionHealth()) < 3.2f);

        // The coffin has no attack, and neither the ninja's stars nor the bomber's blast hurt the base.
        if (name is not ("pharaoh" or "ninja" or "bomber"))
            arena.Game.RunUntil(() => home.Lost() > 0, 10);
        // In survival the fall of the base is not a defeat: after 4 s the result is still
        // undecided and the finish display stands at 0.
        home.Kill();
        arena.Game.Run(4);

        Assert.Equal(GameResult.NoDeciced, arena.Level.gameResult);
        Assert.Equal(0, arena.Game.Find<FinishModeSurvivalManager>().imageFill.Fill);
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void AClassHurtsABossKillsAWalkerAndWins(TypeAlly kind, int idClass)
    {
        using var arena = new Arena();
        var soldier = arena.Place(kind, idClass, 0, -3).Get<Ally>();
        soldier.health.Tough();
        var boss = arena.Enemy("cyborg", 0, 0).Dummy();
        ((SkilledEnermy)boss).coolDownSkill = 1000;
        arena.Game.RunUntil(() => boss.Lost() > 0, 6);

        boss.health.Kill();
        // No game step runs between the boss's death and the walker's arrival, so the level cannot
        // be won in between. The walker stands still, 2 to the side, and the soldier has to deal
        // with it himself.
        arena.Enemy("walker", 2, 0).movement.speed = 0;
        arena.WaitForResult(GameResult.Win, 60);
    }

    [Fact]
    public void EveryKindOfBulletAndWeaponIsCarriedBySomeUnit()
    {
        using var arena = new Arena();
        var templates = arena.Game.Stage.Templates;
        var units = templates.Paths.Where(path => path.StartsWith("Ally/") || path.StartsWith("Enermy/"));
        var weapons = units.SelectMany(path => templates[path]().FindBelow<WeaponBase>()).ToList();
        // Weapons keep their bullets in different places: two kinds hold a template that must be
        // called, and the hero's holds the bullet itself. The rest give null, which does no harm
        // because Except merely removes what it finds.
        var bullets = weapons.Select(weapon => weapon switch
        {
            BulletWeapon gun => gun.bullet().Get<BulletBase>(),
            DropSkillWeapon skill => skill.bulletSkill().Get<BulletBase>(),
            _ => (weapon as HeroWeapon)?.bulletBase,
        });

        var kinds = typeof(BulletBase).Assembly.GetTypes()
            .Where(type => !type.IsAbstract)
            .Where(type => type.IsAssignableTo(typeof(BulletBase)) || type.IsAssignableTo(typeof(WeaponBase)));
        // What remains are concrete bullet and weapon classes that no ally or enemy template
        // carries, so a new class fails here until some unit uses it.
        Assert.Empty(kinds.Except(weapons.Concat<object?>(bullets).Select(part => part?.GetType())));
    }

    /// <summary>An enemy in the form in which it fights: a rotor on the ground, the second boss out of its coffin.</summary>
    private static Enermy OnFoot(Arena arena, string name, float x, float y)
    {
        // Starts 8 above the wanted point, so that landing or climbing out happens away from the
        // victim; the caller moves it afterwards.
        var enemy = arena.Enemy(name, x, y + 8);
        if (enemy.KnockDown())
            arena.Game.RunUntil(() => enemy.state == StateChar.Run);
        if (enemy is BossMap2Enermy)
        {
            // More than one enemy on the field means that the boss is out and has summoned. The
            // mummies after index 0 are then removed, which relies on the boss being the first in
            // the list.
            enemy.health.Kill();
            arena.Game.RunUntil(() => arena.Level.charManager.enermies.Count > 1);
            arena.Level.charManager.enermies.Skip(1).ToList().ForEach(mummy => mummy.Node.Destroy());
        }
        return enemy;
    }
}
