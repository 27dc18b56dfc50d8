/*
 * Fills the template library with functions that each build a new node tree when called. Register
 * adds the hero, then one entry per kind and skin, and sends barrels to Barrel and the rest to
 * Soldier. Soldier and Hero create a rig and a weapon, pass them through Outfit for the parts they
 * have in common, and let the frame complete the unit. Barrel assembles its own components, since
 * it has neither rig nor weapon.
 */
namespace Holdline.Game.Battle;

/// <summary>Builds a barrel or a soldier for every pack, and the hero.</summary>
public static class AllyTemplates
{
    /// <summary>For each kind, the room that one placement needs: a little more than its collider.</summary>
    public static readonly IReadOnlyList<Vector2> Footprints = [new(0.92f, 0.95f), new(0.98f, 1.24f), new(0.98f, 1.15f)];

    /// <summary>
    /// Holds for size 1; Outfit scales it, so the hero at 1.4 gets 0.448.
    /// </summary>
    private const float AgentRadius = 0.32f;

    public static void Register(TemplateLibrary templates, DesignData design)
    {
        templates[SqawnSystem.HeroPath] = () => Hero(design.Hero);
        // The enum's numeric value indexes the skin lists here and the configs in
        // AllyStats.OfPack, so reordering the kinds shifts both.
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            // The position in the list is the flat pack index, which OfPack later uses to find the
            // level and bonus.
            foreach (var (id, skin) in design.SkinChar.ListNameSkin[(int)kind].Index())
            {
                var (_, idClass) = design.Unlock[kind].GetIdPackClass(id);
                // Paths count from 1 and ids from 0, so id 0 is stored under PathOf(kind, 1). Each
                // function captures its own iteration's id, class and skin.
                templates[PoolAlly.PathOf(kind, id + 1)] = kind == TypeAlly.Barel
                    ? () => Barrel(id, skin)
                    : () => Soldier(kind, id, idClass, skin);
            }
        }
    }

    private static Node Barrel(int id, string skin)
    {
        var frame = new UnitFrame(skin, 0);
        var root = frame.Root;
        // Bullets and bosses tell barrels apart by this tag: WindBulletBoss passes over it, and
        // BossEnermy chooses its blow by it.
        root.Tag = Tags.Barel;
        var render = frame.Render.Add(new ObjectRender
        {
            animation = frame.Render.Add(new SpriteAnimation()),
            mesh = frame.Mesh,
            figures = [frame.Mesh.Add(new SpriteRenderer(AllyClasses.BarrelSprite(skin)))],
            typeRender = TypeRender.Sprite,
            isEffectSqawn = true,
            particleSqawn = Dust(frame),
        });
        // DynamicObject switches the collider and the obstacle off together when the barrel breaks
        // and on again in Init, so it needs both.
        return root.Add(new DynamicObject(frame.Body, render)
        {
            id = id,
            healthObject = root.Add(new HealthObject { postionHealth = frame.Body }),

            // The trigger reaches past the obstacle, so that a blocked enemy touches it and fights.
            colli = root.Add(new CircleCollider { Radius = 0.45f, Layer = ContactLayer.Defenders, Mask = ContactLayer.None }),
            navMeshObstacle = root.Add(new NavObstacle { Radius = 0.38f }),
            particleBreak = frame.Body.Emitter(Looks.Wreckage),
        }).Node;
    }

    private static Node Soldier(TypeAlly kind, int id, int idClass, string skin)
    {
        var isMelee = kind == TypeAlly.MeleeAlly;
        var soldierClass = (isMelee ? AllyClasses.Melee : AllyClasses.Ranged)[idClass];
        var frame = new UnitFrame(skin, 0);
        // RigOf gives null for barrels, but Register never sends those here.
        var rig = frame.AddRig(AllyClasses.RigOf(kind)!);
        rig.SetSkin(skin);
        // Arm runs before Outfit, so the weapon is made while the rig has no aim target yet.
        var parts = Outfit(frame, rig, soldierClass.Attack, soldierClass.Arm(frame, rig), hasGun: !isMelee);
        // The arms are tried in order. Class 0 is the officer of either kind; the fire bomber is
        // matched by weapon type, because his class needs the wick's emitter. Ranged class 3
        // matches neither and becomes a plain RangeAlly.
        Ally ally = (isMelee, idClass, parts.Weapon) switch
        {
            (true, 0, _) => new PoliceMeleeAlly(parts),
            (true, _, _) => new MeleeAlly(parts),
            (false, 0, _) => new PoliceRangeAlly(parts),
            (false, _, BoomFireWeapon bomb) => new BoomFireRangeAlly(parts, bomb.particleSystemFireBoom),
            _ => new RangeAlly(parts),
        };
        (ally.typeAlly, ally.id) = (kind, id);
        return frame.Complete(ally);
    }

    private static Node Hero(ConfigBaseIndex config)
    {
        var frame = new UnitFrame("Hero", 0.3f);
        var rig = frame.AddRig("hero");
        var weapon = new HeroWeapon { postionHeadGun = new(rig), bulletBase = AllyBullets.Beam(rig.Attach(Muzzle.Bone)) };
        // A hasGun of true makes Outfit create the aim target, which the code below relies on
        // being there.
        var parts = Outfit(frame, rig, "attack", weapon, hasGun: true, size: 1.4f);

        // The beam hangs from the rig, and a squash would swing it about.
        parts.Render.dontScaleGetHit = true;

        // The aim point glides to its target, so from a rest far out to the side the beam would sweep the pavement first.
        parts.Render.animation.rotateConfig = rig.AimTarget!.LocalPosition = new Vector2(1.2f, 1.3f);
        // The hero belongs to no pack, so his config is handed over directly and read at level 1
        // without a bonus.
        return frame.Complete(new HeroAlly(parts, config) { isHero = true });
    }

    private static UnitParts Outfit(UnitFrame frame, Rig rig, string attack, WeaponBase weapon, bool hasGun, float size = 1)
    {
        // This must come before the animation is made, which copies the target into rotateGun.
        // Melee soldiers get null.
        rig.AimTarget = hasGun ? rig.Node.Child("Aim", 10, 1) : null;
        var render = frame.AddRender(new SkeletalAnimation
        {
            skeletonAnimation = rig,
            nameAnimAttack = attack,
            rotateGun = rig.AimTarget,
            timeScaleRun = 0.5f,
        });
        (render.isEffectSqawn, render.particleSqawn) = (true, Dust(frame));

        // Only those who fight by contact need to hear of enemies.
        var mask = ContactLayer.Terrain | (hasGun ? ContactLayer.None : ContactLayer.Enemies);
        // Size scales collider and agent alike: at 1.4 the collider is 1.092 by 1.4.
        return new UnitParts(
            frame.Body,
            render,
            frame.AddMovement(AgentRadius * size, isEnermy: false),
            frame.Root.Add(new HealthCharacter { postionHealth = frame.Body }),
            frame.AddCollider(Tags.Player, new Vector2(0.78f, 1) * size, ContactLayer.Defenders, mask),
            frame.Root.Add(weapon));
    }

    private static ParticleEmitter Dust(UnitFrame frame) =>
        frame.Root.Child("Dust", 0, -UnitFrame.FootDrop).Emitter(Looks.Dust, DrawLayer.Marks);
}
