namespace Holdline.Game.Battle;

/// <summary>The second boss: rides in a coffin for its first life, then climbs out to shoot and to summon.</summary>
public sealed class BossMap2Enermy(UnitParts parts, WeaponBase summon) : BossEnermy(parts, summon)
{
    private const float CoffinHealthShare = 0.1f;
    private const float SpeedOnFoot = 0.7f;

    /// <summary>The coffin cannot attack, so nothing may stop it.</summary>
    public required NavAgent agent;

    /// <summary>Where the scan counter starts.</summary>
    public float timeCountToNextAttack = 1;

    /// <summary>The coffin has broken.</summary>
    public bool isBeakQuanTai;

    private float timeCurrentToNextAttack;
    private float maxHealth;
    private float maxSpeed;

    protected override bool RunsSkillClock => isBeakQuanTai;

    public override void InitIndexConfig(DataSqawn dataSqawn)
    {
        base.InitIndexConfig(dataSqawn);
        (maxHealth, maxSpeed) = (health.healthMax, movement.speed);
        health.InitIndexConfig(CoffinHealthShare * maxHealth);

        // It shoots from any distance, and paces its shots by its attack speed.
        (radiusToMove, timeAnimationAttack) = (float.PositiveInfinity, speedAttack);
    }

    public override void Init()
    {
        (timeCurrentToNextAttack, countCDSkill) = (timeCountToNextAttack, coolDownSkill);
        isBeakQuanTai = false;
        Animation.Mend();
        agent.IgnoresObstacles = true;
        base.Init();
    }

    /// <summary>A hit of no damage that is no death is the health's signal that the first life is over.</summary>
    public override void OnGetHit(float damage, bool isDie)
    {
        base.OnGetHit(damage, isDie);
        if (damage == 0 && !isDie)
            OnChangeStateSqawnBoss();
    }

    public void OnChangeStateSqawnBoss()
    {
        if (isBeakQuanTai)
            return;

        ChangeState(StateChar.Idle);
        movement.StopMove();
        isBeakQuanTai = true;
        (health as HealthBoss2)?.EndFirstLife();
        colli.Enabled = agent.IgnoresObstacles = false;
        Animation.OnBreakQuanTai(false, FinishClimbingOut);
    }

    public override void OnUpdateState(StateChar stateChar)
    {
        if (!isBeakQuanTai)
        {
            MoveBoss();
            return;
        }

        base.OnUpdateState(stateChar);
        if (stateChar == StateChar.Run && state == StateChar.Run)
            Scan();
    }

    protected override bool Engages(Collider collider) => false;

    protected override void OnStrike() => weapon.Attack(target);

    protected override void Cast() => specialWeapon.AttackLevel(level);

    protected override void StartAttack()
    {
        ChangeState(StateChar.Idle);
        Animation.Attack(false, Strike, AfterShot);
    }

    private Action AfterShot => field ??= () =>
    {
        if (!StartsDueSkill())
            ChangeState(StateChar.Run);
    };

    private void Scan()
    {
        if (timeCurrentToNextAttack < speedAttack)
        {
            timeCurrentToNextAttack += Time.Delta;
        }
        else if (CheckTarget())
        {
            timeCurrentToNextAttack = 0;
            ChangeState(StateChar.Attack);
        }
    }

    private void FinishClimbingOut()
    {
        health.InitIndexConfig(maxHealth);
        movement.InitIndexConfig(SpeedOnFoot * maxSpeed);
        ChangeState(StateChar.Run);
        colli.Enabled = true;
    }
}
