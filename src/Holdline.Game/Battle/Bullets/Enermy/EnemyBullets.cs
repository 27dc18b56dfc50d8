/*
 * Builds a new node for each kind of enemy's and boss's bullet, in the same way as AllyBullets but
 * with colliders that look for defenders. Thrown torches and poison are lobbed and have no
 * collider. The laser is put together by hand, because it needs a long box in place of a circle
 * and has no sprite. Damage arrives with OnShoot, though several boss bullets replace it with a
 * share of the hero's health or a deadly amount.
 */
using static Holdline.Game.Battle.BulletFrame;

namespace Holdline.Game.Battle;

/// <summary>The templates of the enemies' and bosses' bullets.</summary>
public static class EnemyBullets
{
    private const int Targets = ContactLayer.Defenders;
    private const float LaserLength = 14;

    /// <summary>Thrown from an arm's length, so it is slow and hits with its middle, or it would never be seen.</summary>
    public static Node Fan() =>
        Touching(new PapperFanBullet { speedMove = 3.5f, timeToDestroy = 1, speedRotate = 700 }, "fan", Targets, 0.08f);

    public static Node Shuriken() => Touching(
        new NinjaEnermyBullet { speedMove = 10, timeToDestroy = 1.3f, numberNay = 3, radiusCheck = 3, speedRotate = 900 },
        "shuriken", Targets, 0.22f);

    public static Node Torch() => Lobbed(
        new BoomEnermyBullet
        {
            speedMove = 7,
            radiusBreak = 1.1f,
            objBoom = EffectTemplates.FireBlast,
            timeToDestroy = 2,
            timePerSecond = 0.8f,
            speedRotate = 450,
        },
        "torch", Looks.FireTrail);

    /// <summary>
    /// Leaves speedRotate at zero, so unlike the torch it doesn't spin in flight.
    /// </summary>
    public static Node Poison() => Lobbed(
        new PoisonBullet
        {
            speedMove = 7,
            radiusBreak = 1,
            objBoom = EffectTemplates.PoisonBlast,
            timeToDestroy = 3,
            timePerSecond = 1,
        },
        "poison", Looks.PoisonTrail);

    public static Node Curse() =>
        Touching(new Boss2Bullet { speedMove = 9, timeToDestroy = 2 }, "curse", Targets, 0.35f, Looks.CurseTrail);

    public static Node Wind()
    {
        var wind = Touching(new WindBulletBoss { speedMove = 6, timeToDestroy = 3.5f }, "wind", Targets, 1.1f, Looks.WindTrail);
        return wind.Add(new Flourish { Breath = 0.06f, Period = 0.2f }).Node;
    }

    /// <summary>
    /// The wide radius decides how many die at once: the orb ends at its first defender, but
    /// MagicBulletBoss still hits the others that it touches in that same instant.
    /// </summary>
    public static Node Magic() => Touching(
        new MagicBulletBoss { speedMove = 6, timeToDestroy = 4, speedRotate = 200 }, "magic", Targets, 0.95f, Looks.MagicTrail);

    public static Node Laser()
    {
        var root = Root(new LazelBulletBoss { timeDestroy = 0.9f }, "laser");
        // Moved down by half its length, so the box starts at the node and reaches 14 below it.
        // The node must therefore be placed at the laser's source, not at its middle.
        root.Add(new BoxCollider
        {
            Size = new Vector2(1.1f, LaserLength),
            Offset = new Vector2(0, -LaserLength / 2),
            Layer = ContactLayer.Shots,
            Mask = Targets,
        });
        var ray = root.Child("Ray").Add(new ParticleEmitter(Looks.Laser) { Layer = DrawLayer.Shots, PlaysOnEnable = true });
        // Turns the ray to point down along the box. It has a node of its own so that the turn
        // doesn't swing the collider round with it.
        ray.Node.LocalRotation = -90;
        return root;
    }
}
