namespace Holdline.Game.Battle;

/// <summary>The base of the healer and the bosses: they cast by the clock, keep off the lanes and give no energy.</summary>
public abstract class SkilledEnermy(UnitParts parts, WeaponBase specialWeapon) : Enermy(parts)
{
    public readonly WeaponBase specialWeapon = specialWeapon;
    public float coolDownSkill = 7;

    protected float countCDSkill;

    private bool isSkill;

    protected override bool GrantsEnergy => false;

    protected virtual bool RunsSkillClock => true;

    private Action CastSkill => field ??= Cast;

    /// <summary>For the end of an attack: a skill that fell due during it is cast now.</summary>
    protected Action CastIfDue => field ??= () => StartsDueSkill();

    /// <summary>Also for one that comes out of a stock: its skill clock starts as a new one's does.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        (countCDSkill, isSkill) = (0, false);
    }

    public override void InitIndexConfig(DataSqawn dataSqawn)
    {
        base.InitIndexConfig(dataSqawn);
        specialWeapon.InitIndexConfig(Config.DamageAt(level));
    }

    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        switch (stateChar)
        {
            case StateChar.Run:
                target = null;
                break;
            case StateChar.Attack when HasTargetWithin(radiusToMove):
                Animation.Idle(true);
                break;
            case StateChar.Attack:
                ChangeState(StateChar.Run);
                break;
            case StateChar.Skill:
                movement.StopMove();
                Animation.Skill(false, CastSkill, Resume);
                break;
        }
    }

    public override void OnUpdateState(StateChar stateChar)
    {
        switch (stateChar)
        {
            case StateChar.Run when !StartsDueSkill():
                currentTimeAnimation += Time.Delta;
                MoveBoss();
                break;
            case StateChar.Attack when !CheckAliveTarget():
                ChangeState(StateChar.Run);
                break;
            case StateChar.Attack when IsAttackDue(timeAnimationAttack):
                StartAttack();
                break;
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (RunsSkillClock && Countdown.Elapses(ref countCDSkill, coolDownSkill))
            isSkill = true;
    }

    protected override bool Engages(Collider collider) => state is not (StateChar.Skill or StateChar.Die);

    protected virtual void StartAttack() => Animation.Attack(false, Strike, CastIfDue);

    protected virtual void Cast() => specialWeapon.Attack();

    /// <summary>Walks straight down, or at the survival base.</summary>
    protected virtual void MoveBoss()
    {
        if (!WalksToSurvivalBase())
            movement.StartMove(MoveKind, new Vector2(0, -Battlefield.Far));
    }

    protected bool StartsDueSkill()
    {
        if (!isSkill)
            return false;

        isSkill = false;
        ChangeState(StateChar.Skill);
        return true;
    }
}
