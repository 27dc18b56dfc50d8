namespace Holdline.Game.Battle;

/// <summary>Puts one enemy together from its row of the cast.</summary>
public sealed class EnemyBuilder
{
    private readonly EnemyKind kind;

    public EnemyBuilder(EnemyKind kind)
    {
        this.kind = kind;
        Frame = new UnitFrame(kind.Rig, BodyHeight + kind.Altitude);
        Rig = Frame.AddRig(kind.Rig);
        if (kind.Skins.Count > 0)
            Rig.SetSkin(kind.Skins[Stage.Current.CosmeticDice.Range(0, kind.Skins.Count)]);
    }

    public UnitFrame Frame { get; }

    public Rig Rig { get; }

    /// <summary>Where the body is on the ground: high enough that a big collider still starts at the feet.</summary>
    public float BodyHeight => ColliderSize.Y / 2 - 0.3f - 0.25f * kind.Size;

    /// <summary>There once <see cref="Parts"/> has been called.</summary>
    public NavAgent Agent => Frame.Root.Get<NavAgent>();

    public Muzzle Muzzle => field ??= new Muzzle(Rig);

    /// <summary>A boss's is squat, so that its anchor stays within reach of the shock of a soldier who touches it.</summary>
    private Vector2 ColliderSize => new(0.78f * kind.Size, Math.Min(1.3f * kind.Size, 2.3f));

    public SkeletalAnimation Animation(string skill = "skill") => new() { skeletonAnimation = Rig, nameAnimSkill = skill };

    /// <summary>Adds a second weapon.</summary>
    public WeaponBase Special(WeaponBase weapon) => Frame.Root.Add(weapon);

    public UnitParts Parts(WeaponBase weapon, SkeletalAnimation? animation = null, HealthCharacter? health = null)
    {
        animation ??= Animation();
        animation.timeScaleRun = kind.Stride;
        animation.hasMixSkin = Rig.HasAnimation(nameof(TypeEyesSkin.eye_skin_1));
        return new UnitParts(
            Frame.Body,
            Frame.AddRender(animation, squashes: health is not HealthBoss),
            Frame.AddMovement(0.32f * kind.Size, isEnermy: true),
            Frame.Root.Add(health ?? new HealthCharacter { postionHealth = Frame.Body }),
            Frame.AddCollider(Tags.Enermy, ColliderSize, ContactLayer.Enemies, ContactLayer.Defenders | ContactLayer.Terrain),
            Frame.Root.Add(weapon));
    }

    public Node Build(int id)
    {
        var enemy = kind.Make(this);
        enemy.enermyId = id;

        // Past the furthest that the anchors can be apart at contact, even with the hero.
        enemy.radiusToMove = 1.1f + 0.7f * kind.Size;
        if (enemy.isBoss)
            (enemy.timeAnimationDie, enemy.timeWaitDie) = (1.1f, 2.15f);
        return Frame.Complete(enemy);
    }
}
