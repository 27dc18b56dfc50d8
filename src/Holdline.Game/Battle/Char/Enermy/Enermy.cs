namespace Holdline.Game.Battle;

/// <summary>The base of enemies and bosses: their statistics, their rewards, and how they come by a target.</summary>
public abstract partial class Enermy(UnitParts parts) : CharacterBase(parts)
{
    /// <summary>The index of this kind's statistics.</summary>
    public int enermyId;
    public bool isFlying;

    /// <summary>A flyer that a hit knocks down.</summary>
    public bool canBreak;

    /// <summary>While the shield is up, bullets do no damage.</summary>
    public bool hasSheild;
    public float coinEarn;
    public int energyErn;

    /// <summary>The distance between health anchors up to which the kinds that fight by contact stay to fight.</summary>
    public float radiusToMove = 1.8f;

    public virtual bool isBoss => false;

    protected ConfigBaseIndex Config => Level.dataConfig.configsForEnermy[enermyId];

    protected Action Resume => field ??= () => ChangeState(StateChar.Run);

    protected virtual StateChar FirstState => StateChar.Run;

    protected virtual bool GrantsEnergy => true;

    public override void InitIndexConfig(DataSqawn dataSqawn)
    {
        Node.Position = dataSqawn.Position;
        level = dataSqawn.level;
        coinEarn = dataSqawn.CoinEarn;

        var row = Config.dataConfigForTypeCharBase;
        var lateGame = Level.CheckCanConfigLevel() ? Level.GetConfigLevel() : 1;
        energyErn = row.Energy;
        health.InitIndexConfig(Config.HealthAt(level) * lateGame);
        weapon.InitIndexConfig(Config.DamageAt(level) * lateGame);
        movement.InitIndexConfig(row.Speed);
        Animation.Init(row.Speed);
        speedAttack = 1 / Config.AttackSpeedAt(level);
        radiusCheck = row.RangeToAttack;
    }

    public override void Init()
    {
        base.Init();
        isGoStraight = false;
        postionFinish = Level.objectManager.GetPositionFinish();
        ChangeState(FirstState);
    }

    /// <summary>A hit has knocked this flyer out of the air.</summary>
    public virtual void OnBreak() { }

    public override bool CheckTarget()
    {
        var found = Battlefield.IsOnScreen(Node.Position) ? Level.charManager.NearestDefender(Node.Position, radiusCheck) : null;
        if (found == null && Level.SurvivalBase is { IsAlive: true } survivalBase
            && Vector2.Distance(Node.Position, survivalBase.Node.Position) <= radiusCheck)
        {
            found = survivalBase;
        }

        target = found ?? target;
        return found != null;
    }

    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        switch (stateChar)
        {
            case StateChar.Run:
                Animation.Run(true);
                break;
            case StateChar.Attack:
                TurnToTarget();
                movement.StopMove();
                break;
            case StateChar.Die:
                Level.pooling.poolEffect.SqawnEnergyEffect(body.Position);
                if (GrantsEnergy)
                    Level.energyManager.AddEnergy(energyErn);
                StartWaitToDie(Release);
                break;
        }
    }

    public override void OnUpdateState(StateChar stateChar)
    {
        if (stateChar == StateChar.Run)
            WalkLanes();
    }

    public override void OnTriggerEnterChildDetect(Collider collider)
    {
        if (collider.Tag == Tags.MoveStraight)
        {
            isGoStraight = true;
            SetPositionFinishToStraight();
        }
        else if (collider.Tag == Tags.Finish)
        {
            Level.OnEndGame(GameResult.Lose);
        }
    }

    /// <summary>The contact rule: an enemy without a target attacks the first thing that it is willing to.</summary>
    public override void OnTriggerStayChildDetect(Collider collider)
    {
        base.OnTriggerStayChildDetect(collider);
        if (target.Exists() || collider.DefenderOrBase() is not { IsAlive: true } touched || !Engages(collider))
            return;

        target = touched;
        ChangeState(StateChar.Attack);
    }

    /// <summary>Whether to attack a defender, or the base, that has just been touched.</summary>
    protected virtual bool Engages(Collider collider) => true;

    protected virtual void TurnToTarget()
    {
        if (!target.Exists())
            return;

        Face(target.Node.Position);
        Animation.Rotate(target.GetPositionHealth());
    }

    /// <summary>Gives up the target, so that the next contact can pick a new one.</summary>
    protected void Disengage(StateChar next = StateChar.Run)
    {
        target = null;
        ChangeState(next);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
        Level.charManager.AddEnermy(this);
    }

    /// <summary>The gold counts before the kill does, so that a win decided by this kill is paid in full.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Level.AddGoldEarn(coinEarn);
        Level.charManager.RemoveEnermy(this);
    }

    /// <summary>Also for an enemy that comes out of a stock: its clocks and lanes start as a new one's do.</summary>
    protected override void OnCreate() => (currentTimeAnimation, isDifferentStraight) = (0, false);
}
