/*
 * Maps each enemy id to a recipe and registers it as a template under its spawn path. When a
 * template runs, a new EnemyBuilder prepares the frame and rig, and its Build calls the row's
 * Make, which is one of the methods or lambdas here. These pick weapons, animation and health,
 * pass them through Parts and return the behaviour. Build then sets the id, radiusToMove and, for
 * bosses, the death times, overwriting whatever a recipe gave them.
 */
namespace Holdline.Game.Battle;

/// <summary>Every enemy and boss. A row's index is the enemy's id.</summary>
public static class EnemyCast
{
    /// <summary>
    /// Feeds the builder's formulas: 2.6 gives a radiusToMove of 1.1 + 0.7 * 2.6 = 2.92, and a
    /// collider whose height is capped at 2.3 instead of 3.38.
    /// </summary>
    private const float BossSize = 2.6f;
    private const string Shield = "shield";

    /// <summary>
    /// The id also selects the statistics in configsForEnermy, so inserting or reordering rows
    /// would pair later enemies with the wrong numbers.
    /// </summary>
    public static readonly IReadOnlyList<EnemyKind> Kinds =
    [
        new("walker", Brawler) { Skins = ["walker-1", "walker-2", "walker-3"] },
        new("runner", Brawler) { Stride = 0.6f },
        new("shield-bearer", ShieldBearer) { Carries = Shield },
        new("rotor", Rotor) { Altitude = 1.1f },
        new("bomber", Bomber),
        new("spitter", b => Thrower(b, new PoisonRangeWeapon { postionHeadGun = b.Muzzle, bullet = EnemyBullets.Poison })),
        new("mummy", Brawler),
        new("torch-thrower", b => Thrower(b, new BoomRangeWeapon { postionHeadGun = b.Muzzle, bullet = EnemyBullets.Torch })),
        new("glutton", b => new ZombieEatEnermy(b.Parts(new HandMeleeWeapon()), b.Special(new EatWeapon()))) { Size = 1.3f },
        new("shaman", Shaman),
        new("fan-dancer", FanDancer) { Altitude = 0.95f },
        new("ninja", b => Thrower(b, new NinjaRangeWeapon { postionHeadGun = b.Muzzle, bullet = EnemyBullets.Shuriken })),
        new("brute", b => new ZombieMeleeEnermy(b.Parts(new HandMeleeWeapon()))) { Size = 1.5f },
        Boss("ogre", Ogre),
        Boss("pharaoh", Pharaoh),
        Boss("cyborg", b => ThirdBoss(b, EnemyBullets.Laser)),
        Boss("warlock", b => ThirdBoss(b, EnemyBullets.Magic)),
    ];

    public static void Register(TemplateLibrary templates)
    {
        // Registering builds nothing; each run of the factory makes its own builder, so enemies
        // share no nodes and draw their skins separately.
        foreach (var (id, kind) in Kinds.Index())
            templates[SqawnSystem.EnemyPath(id)] = () => new EnemyBuilder(kind).Build(id);
    }

    private static EnemyKind Boss(string rig, Func<EnemyBuilder, BossEnermy> make) =>
        new(rig, make) { IsBoss = true, Size = BossSize };

    private static ZombieMeleeEnermy Brawler(EnemyBuilder b) => new(b.Parts(new MeleeWeapon()));

    private static ZombieRangeEnermy Thrower(EnemyBuilder b, WeaponBase weapon) => new(b.Parts(weapon));

    private static SheildEnermy ShieldBearer(EnemyBuilder b)
    {
        // Created here rather than by Parts, because it needs the second rig; Parts still sets its
        // run pace and skin flag.
        var animation = b.Animation();
        animation.skeletonAnimationObjectBreak = b.Frame.AddRig(Shield);
        animation.skeletonAnimationObjectBreak.Play(0, "idle", true);
        return new SheildEnermy(b.Parts(new MeleeWeapon(), animation));
    }

    /// <summary>Enemies that keep off the lanes each get their own borders, or they would go down in single file.</summary>
    public static float Border() => Stage.Current.Dice.Range(0.4f, Battlefield.CorridorHalfWidth);

    /// <summary>
    /// At size 1 BodyHeight is 0.1, so a rotor drops from 1.2 to 0.1. Both death waits count from
    /// the kill, so they must also cover the 0.5 seconds that one killed in the air spends falling.
    /// </summary>
    private static FlyEnermy Rotor(EnemyBuilder b) => new(b.Parts(new MeleeWeapon()))
    {
        canBreak = true,
        positionOnGround = new Vector2(0, b.BodyHeight),
        timeAnimationDie = 0.9f,
        timeWaitDie = 1.95f,
    };

    private static ZombiePapperFan FanDancer(EnemyBuilder b)
    {
        // Must precede the use of b.Agent, which is only on the root once Parts has run.
        var parts = b.Parts(new NinjaRangeWeapon { postionHeadGun = b.Muzzle, bullet = EnemyBullets.Fan });

        // Its agent is on while it fights, and the barrel that it hovers over must not throw it off.
        b.Agent.IgnoresObstacles = true;
        return new ZombiePapperFan(parts);
    }

    private static ZombieBoomEnermy Bomber(EnemyBuilder b)
    {
        // Shared by the weapon and the scale of the blast effect, so that what is seen matches the
        // weapon's reach.
        const float radius = 2;
        var blast = b.Frame.Body.Child("Blast");
        blast.LocalScale = new Vector2(radius);
        return new ZombieBoomEnermy(b.Parts(new BoomWeapon { radius = radius, pivolBoom = b.Frame.Body }))
        {
            particleSystemBoom = blast.Emitter(Looks.Blast),
            particleSystemBlink = b.Frame.Body.Emitter(Looks.Fuse),
            timeAnimationAttack = 0.8f,
        };
    }

    private static ZombieHealth Shaman(EnemyBuilder b)
    {
        var heal = new SkillHealthEnermy { objVfxHealth = EffectTemplates.Heal, numberHealth = 7, radiusMax = 4 };
        return new ZombieHealth(b.Parts(new MeleeWeapon(), b.Animation("heal")), b.Special(heal))
        {
            coolDownSkill = 4,
        };
    }

    private static BossMap1Enermy Ogre(EnemyBuilder b) =>
        new(HandBoss(b), b.Special(new SkillBoss1Weapon { bulletSkill = EnemyBullets.Wind, positionShoot = b.Muzzle }));

    private static BossMap3Enermy ThirdBoss(EnemyBuilder b, Template skill) =>
        new(HandBoss(b), b.Special(new SkillBoss3Weapon { bulletSkill = skill, positionShoot = b.Muzzle }));

    /// <summary>
    /// Passing a HealthBoss also makes Parts turn off the render's squashing.
    /// </summary>
    private static UnitParts HandBoss(EnemyBuilder b) =>
        b.Parts(new HandBossWeapon(), health: new HealthBoss { postionHealth = b.Frame.Body });

    private static BossMap2Enermy Pharaoh(EnemyBuilder b)
    {
        // The main rig starts switched off; the animation below receives both it and the coffin
        // rig.
        b.Rig.Node.Active = false;
        var parts = b.Parts(
            new Boss2RangeWeapon { postionHeadGun = b.Muzzle, bullet = EnemyBullets.Curse },
            new Boss2SkeletalAnimation
            {
                skeletonAnimation = b.Rig,
                skeletonAnimationQuanTai = b.Frame.AddRig("coffin"),
                nameAnimSkill = "summon",
            },
            new HealthBoss2 { postionHealth = b.Frame.Body });
        return new BossMap2Enermy(parts, b.Special(new SkillBoss2Weapon())) { agent = b.Agent, coolDownSkill = 9 };
    }
}
