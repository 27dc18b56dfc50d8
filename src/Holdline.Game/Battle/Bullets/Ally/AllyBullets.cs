/*
 * Builds a new node for each kind of defender's bullet, with its numbers, picture and trail; the
 * damage comes later, with the shot. Touching bullets get a circle collider that looks for
 * enemies. Blast bullets get none, since BlastBullet goes through the list of enemies and asks
 * which ones it reaches. The hero's beam is the exception: it is added to an existing muzzle and
 * switched on and off.
 */
using static Holdline.Game.Battle.BulletFrame;

namespace Holdline.Game.Battle;

/// <summary>The templates of the defenders' bullets.</summary>
public static class AllyBullets
{
    private const int Targets = ContactLayer.Enemies;
    private const float BeamLength = 7.5f;

    public static Node Pistol() => Touching(new PistolBullet { speedMove = 17, timeToDestroy = 0.75f }, "pistol", Targets);

    public static Node Piercing() => Touching(
        new IronRangeRange { speedMove = 19, timeToDestroy = 0.44f }, "piercing", Targets, 0.08f);

    public static Node Flame() => Touching(
        new FireBullet { speedMove = 12, timeToDestroy = 1, timeToEndFire = 1.5f, timeDamagePerSecond = 0.12f },
        "flame", Targets, 0.3f, Looks.FireTrail);

    /// <summary>
    /// With numberNay at 3, the first two hits look for another enemy within 3 and the third passes
    /// no target on. Enemies that block or are knocked down count towards the three as well.
    /// </summary>
    public static Node Star() => Touching(
        new NinjaRangeBullet { speedMove = 14, timeToDestroy = 1.1f, numberNay = 3, radius = 3, speedRotate = 900 },
        "star", Targets, 0.24f);

    public static Node Grenade() => Lobbed(
        new BoomBullet { speedMove = 10, radiusBreak = 0.95f, objBoom = EffectTemplates.Blast, speedRotate = 500 }, "grenade");

    /// <summary>
    /// Put together from Root and Dress, without Lobbed, so it has no Arc and its picture stays on
    /// its straight path.
    /// </summary>
    public static Node Rocket() => Dress(
        Root(new RocketFireBullet { speedMove = 14, radiusBreak = 1.4f, objBoom = EffectTemplates.Blast }, "rocket"),
        "rocket", Looks.SmokeTrail);

    public static Node FireBomb() => Lobbed(
        new BoomFireBullet
        {
            speedMove = 10,
            radiusBreak = 1.5f,
            objBoom = EffectTemplates.FireBlast,
            timePerSecond = 0.12f,
            timeToEndFire = 1.5f,
            speedRotate = 500,
        },
        "firebomb", Looks.FireTrail);

    /// <summary>Makes the hero's beam on the node that rides on its muzzle.</summary>
    public static BulletHero Beam(Node muzzle)
    {
        // It starts behind the muzzle, or an enemy that is upon the hero would be out of its reach.
        const float behind = 1.4f;
        // The box is 8.9 long with its centre at 3.05, so it reaches from 1.4 behind the muzzle to
        // 7.5 ahead. It stays disabled until BulletHero.OnShoot enables it.
        var collider = muzzle.Add(new BoxCollider
        {
            Size = new Vector2(BeamLength + behind, 0.8f),
            Offset = new Vector2((BeamLength - behind) / 2, 0),
            Layer = ContactLayer.Shots,
            Mask = Targets,
            Enabled = false,
        });
        return muzzle.Add(new BulletHero { collider = collider, particleSystemShoot = muzzle.Emitter(Looks.Beam) });
    }
}
