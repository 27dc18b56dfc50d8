/*
 * Maps a soldier's class index to its attack animation and a function that arms it.
 * AllyTemplates.Soldier picks Melee or Ranged by kind, indexes it with the pack's class and calls
 * Arm with that soldier's own frame and rig, so no two soldiers share a weapon. The private
 * helpers finish the weapons that also need a particle emitter.
 */
namespace Holdline.Game.Battle;

/// <summary>The soldiers' classes, in the order of the barrack's sheets.</summary>
public static class AllyClasses
{
    private const string Gun = "attack_gun";
    private const string Heavy = "attack_heavy";
    private const string Throw = "attack_throw";

    /// <summary>
    /// The position is the class index, so the order must match the design data. Index 0 also makes
    /// the unit a PoliceMeleeAlly.
    /// </summary>
    public static readonly IReadOnlyList<SoldierClass> Melee =
    [
        new("attack_baton", (_, _) => new BatonMeleeWeapon()),
        new("attack_fists", (_, _) => new HandMeleeWeapon()),
        new("attack_sword", (_, _) => new SwordMeleeWeapon()),
        new("attack_electric", (frame, _) => Electric(frame)),
    ];

    /// <summary>
    /// Index 0 becomes a PoliceRangeAlly. Index 6 becomes a BoomFireRangeAlly, because Soldier
    /// recognises the weapon type that FireBomb returns.
    /// </summary>
    public static readonly IReadOnlyList<SoldierClass> Ranged =
    [
        new(Gun, (_, rig) => new PistolRangeWeapon { postionHeadGun = new(rig), bullet = AllyBullets.Pistol }),
        new(Throw, (_, rig) => new BoomRangeWeapon { postionHeadGun = new(rig), bullet = AllyBullets.Grenade }),
        new(Gun, (_, rig) => new PistolRangeWeapon { postionHeadGun = new(rig), bullet = AllyBullets.Piercing }),
        new(Heavy, (_, rig) => Puffing(new FireWeapon { postionHeadGun = new(rig), bullet = AllyBullets.Flame }, Looks.Embers)),
        new(Throw, (_, rig) => new NinjaRangeWeapon { postionHeadGun = new(rig), bullet = AllyBullets.Star }),
        new(Heavy, (_, rig) =>
            Puffing(new RocketFireWeapon { postionHeadGun = new(rig), bullet = AllyBullets.Rocket }, Looks.Puff)),
        new(Throw, (_, rig) => FireBomb(rig)),
    ];

    /// <summary>The rig that a kind's soldiers share; barrels have none.</summary>
    public static string? RigOf(TypeAlly kind) => kind switch
    {
        TypeAlly.MeleeAlly => "melee",
        TypeAlly.RangeAlly => "ranged",
        _ => null,
    };

    public static string BarrelSprite(string skin) => $"allies/barrel/{skin}";

    private static BulletWeapon Puffing(BulletWeapon weapon, ParticleStyle[] look)
    {
        // The emitter goes on the muzzle's own node, so postionHeadGun must be set before this
        // call.
        weapon.particleSystemShoot = weapon.postionHeadGun.Node.Emitter(look);
        return weapon;
    }

    private static ElectricMeleeWeapon Electric(UnitFrame frame)
    {
        var shock = frame.Body.Child("Shock").Emitter(Looks.Shock);
        return new ElectricMeleeWeapon
        {
            radiusBreak = 1.8f,
            particleSystem = shock,
            objScale = shock.Node,
            positionBody = frame.Body,
        };
    }

    /// <summary>
    /// The wick hangs from the bone that the muzzle uses and starts hidden; BoomFireRangeAlly shows
    /// it on leaving Attack.
    /// </summary>
    private static BoomFireWeapon FireBomb(Rig rig) => new()
    {
        postionHeadGun = new Muzzle(rig),
        bullet = AllyBullets.FireBomb,
        particleSystemFireBoom = rig.Attach(Muzzle.Bone).Hidden().Emitter(Looks.Wick),
    };
}
