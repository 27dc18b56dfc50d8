using System.Diagnostics.CodeAnalysis;

namespace Holdline.Game.Battle;

/// <summary>A fighting unit. Its kinds differ only in what they do on entering, in and on leaving each state.</summary>
public abstract class CharacterBase(UnitParts parts) : ObjectBase(parts.Body, parts.Render)
{
    /// <summary>A searching unit looks round once its search timer has reached this.</summary>
    protected const float configTimeCheckUpdate = 0.1f;

    public readonly Movement movement = parts.Movement;
    public readonly HealthCharacter health = parts.Health;
    public readonly Collider colli = parts.Collider;
    public readonly WeaponBase weapon = parts.Weapon;

    /// <summary>The attack period of the kinds that keep to their animation rather than to their attack speed.</summary>
    public float timeAnimationAttack = 1.1f;

    /// <summary>The wait between death and the start of the fade.</summary>
    public float timeAnimationDie = 0.5f;

    /// <summary>The wait between death and leaving the battlefield.</summary>
    public float timeWaitDie = 1.55f;
    public float radiusCheck;

    /// <summary>Seconds between attacks.</summary>
    public float speedAttack;
    public HealthBase? target;
    public StateChar state;

    /// <summary>The attack timer.</summary>
    protected float currentTimeAnimation;

    /// <summary>The search timer.</summary>
    protected float currentTimeCheckUpdate;

    private CharFSM? charFSM;
    private bool isImpactObstacle;

    // The wait between death and the end action, kept from one life to the next.
    private Routine? dying;
    private Action? dieAction;

    protected sealed override Ticking Ticking => Ticking.Update;

    protected AnimationBase Animation => render.animation;

    /// <summary>Strikes the current target; kept, so that starting an attack makes no garbage.</summary>
    protected Action Strike => field ??= OnStrike;

    /// <summary>Path-finding while pressed against an obstacle, and plain steering otherwise.</summary>
    protected TypeMove MoveKind => CheckImpactObstacle() ? TypeMove.Destination : TypeMove.Move;

    /// <summary>Gives the unit its statistics.</summary>
    public abstract void InitIndexConfig(DataSqawn dataSqawn);

    public override void Init()
    {
        base.Init();
        (charFSM ??= new CharFSM(this)).Reset();
        (state, target, isImpactObstacle) = (StateChar.Idle, null, false);
        colli.Enabled = true;
        currentTimeCheckUpdate = configTimeCheckUpdate;
        health.Init();
    }

    /// <summary>Changing to the current state exits and enters it again. Nothing leads out of death.</summary>
    public void ChangeState(StateChar stateChar)
    {
        if (state == StateChar.Die)
            return;

        state = stateChar;
        charFSM?.ChangeState(stateChar);
    }

    public virtual void OnGetHit(float damage, bool isDie)
    {
        if (isDie)
            ChangeState(StateChar.Die);
        else
            render.OnGetHit();
    }

    public virtual void OnEnterState(StateChar stateChar)
    {
        if (stateChar != StateChar.Die)
            return;

        colli.Enabled = false;
        movement.OnDie();
        PlayDeath();
        render.OnDie(timeAnimationDie);
    }

    public abstract void OnUpdateState(StateChar stateChar);

    public virtual void OnExitState(StateChar stateChar) { }

    /// <summary>Makes the nearest opponent in reach the target, if there is one.</summary>
    public abstract bool CheckTarget();

    public void SetTarget(HealthBase? _target) => target = _target;

    /// <summary>Whether the target still lives; one that does not is dropped.</summary>
    [MemberNotNullWhen(true, nameof(target))]
    public bool CheckAliveTarget()
    {
        if (target.Exists() && target.IsAlive)
            return true;

        target = null;
        return false;
    }

    public void SetImpactObstacle(bool isImpact) => isImpactObstacle = isImpact;

    public bool CheckImpactObstacle() => isImpactObstacle;

    public override void OnTriggerStayChildDetect(Collider collider)
    {
        if (collider.Tag == Tags.Obstacle)
            SetImpactObstacle(true);
    }

    public override void OnTriggerExitChildDetect(Collider collider)
    {
        if (collider.Tag == Tags.Obstacle)
            SetImpactObstacle(false);
    }

    protected override void OnEnable() => Level.charManager.AddCharBase(this);

    protected override void OnDisable() => Level.charManager.RemoveCharBase(this);

    protected override void OnUpdate() => charFSM?.Update();

    protected virtual void PlayDeath() => Animation.Die(false);

    protected virtual void OnStrike() => weapon.Attack(target);

    /// <summary>Runs the end action once the unit has lain dead for a while, unless it is switched off first.</summary>
    protected void StartWaitToDie(Action action)
    {
        dieAction = action;
        if (dying == null)
            dying = After(timeWaitDie, EndDeath);
        else
            dying.Restart(timeWaitDie);
    }

    /// <summary>Whether the target lives, with its health anchor within a distance of this unit's.</summary>
    [MemberNotNullWhen(true, nameof(target))]
    protected bool HasTargetWithin(float radius) =>
        CheckAliveTarget() && Vector2.Distance(target.GetPositionHealth(), health.GetPositionHealth()) <= radius;

    protected bool IsAttackDue(float period) => Countdown.Elapses(ref currentTimeAnimation, period);

    protected void Face(Vector2 point) => render.SetFlip(point.X < Node.Position.X);

    private void EndDeath() => dieAction?.Invoke();
}
