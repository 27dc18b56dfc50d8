namespace Holdline.Game.Battle;

/// <summary>The verbs by which a unit drives its picture. This base aims the gun and keeps the callbacks.</summary>
public abstract class AnimationBase : Component
{
    private const float AimSeconds = 0.3f;

    /// <summary>The point that the gun follows; none for a unit without a gun.</summary>
    public Node? rotateGun;

    /// <summary>The aim point stays where it is between fights.</summary>
    public bool noRotate;

    /// <summary>Where the aim point rests.</summary>
    public Vector2 rotateConfig = new(10, 1);

    /// <summary>The unit's speed, which paces its run.</summary>
    protected float speed = 1;
    protected Action? actionAttack;
    protected Action? actionAttackDone;
    protected Action? actionSkill;
    protected Action? actionSkillDone;
    protected Action? actionAppearDone;

    private Tween tween;

    public bool IsFlip { get; private set; }

    protected override Ticking Ticking => Ticking.None;

    public void Init(float speed) => this.speed = speed;

    /// <summary>Also for a unit that comes out of a stock: it faces as it was built, and keeps no callbacks.</summary>
    protected override void OnCreate()
    {
        IsFlip = false;
    }

    public virtual void Idle(bool loop) => SetToIdle();

    public virtual void Run(bool loop) => SetToIdle();

    public virtual void Attack(bool loop, Action? onHit, Action? onDone) => (actionAttack, actionAttackDone) = (onHit, onDone);

    public virtual void AttackLeft(bool loop, Action? onHit, Action? onDone) =>
        (actionAttack, actionAttackDone) = (onHit, onDone);

    public virtual void AttackRight(bool loop, Action? onHit, Action? onDone) =>
        (actionAttack, actionAttackDone) = (onHit, onDone);

    public virtual void Skill(bool loop, Action? onSkill, Action? onDone) => (actionSkill, actionSkillDone) = (onSkill, onDone);

    /// <summary>Breaks the coffin and lets its boss appear.</summary>
    public virtual void OnBreakQuanTai(bool loop, Action? onAppearDone) => actionAppearDone = onAppearDone;

    public virtual void Falling(bool loop) { }

    public virtual void Break(bool loop) { }

    /// <summary>Puts a carried object that breaks back together, as the unit was built with it.</summary>
    public virtual void Mend() { }

    public virtual void GetHit(bool loop) { }

    public virtual void Die(bool loop) => SetToIdle();

    public virtual void SetFlip(bool isFlip) => IsFlip = isFlip;

    public virtual float GetTimeAnimationAttack() => 0.5f;

    /// <summary>Lowers the gun.</summary>
    public void SetToIdle()
    {
        if (noRotate || rotateGun == null)
            return;

        tween.Kill();
        tween = rotateGun.TweenLocalPosition(rotateConfig, AimSeconds);
    }

    /// <summary>Swings the gun towards a point.</summary>
    public void Rotate(Vector2 point)
    {
        if (rotateGun == null)
            return;

        tween.Kill();
        tween = rotateGun.TweenPosition(point, AimSeconds).Linear();
    }
}
