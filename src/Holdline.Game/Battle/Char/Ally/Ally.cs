namespace Holdline.Game.Battle;

/// <summary>A unit of the player's. Its statistics come from its kind's row, the upgrade level and its pack's bonus.</summary>
public abstract class Ally(UnitParts parts) : CharacterBase(parts)
{
    public bool isHero;
    public TypeAlly typeAlly;

    /// <summary>The flat index of the pack whose template this is.</summary>
    public int id;

    private Action? leave;

    public override void InitIndexConfig(DataSqawn dataSqawn)
    {
        var stats = AllyStats.OfPack(typeAlly, id);
        level = stats.Level;
        Apply(stats);
    }

    public override void Init()
    {
        base.Init();
        movement.ActiveMovement(true);
        ChangeState(StateChar.FindTarget);
    }

    public override bool CheckTarget() => Search(static enemy => Battlefield.IsOnScreen(enemy.Node.Position));

    public bool CheckTargetOnGround() => Search(static enemy => !enemy.isFlying && Battlefield.IsOnScreen(enemy.Node.Position));

    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        switch (stateChar)
        {
            case StateChar.FindTarget:
                // Spreads the first searches of a row that was placed together over several frames.
                currentTimeCheckUpdate = Stage.Dice.Range(0, configTimeCheckUpdate);
                movement.StopMove();
                Animation.Idle(true);
                break;
            case StateChar.Run:
                Animation.Run(true);
                break;
            case StateChar.Die:
                StartWaitToDie(leave ??= Leave);
                break;
        }
    }

    public override void OnUpdateState(StateChar stateChar)
    {
        if (stateChar == StateChar.Attack && target.Exists())
            Animation.Rotate(target.GetPositionHealth());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Level.charManager.AddAlly(health);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Level.charManager.RemoveAlly(health);
    }

    /// <summary>Takes the body off the battlefield.</summary>
    protected virtual void Leave() => Level.pooling.poolAlly.DeSqawn(typeAlly, Node);

    protected void Apply(AllyStats stats)
    {
        health.InitReduceDamage(stats.ReduceDamage);
        health.InitIndexConfig(stats.Health);
        weapon.InitIndexConfig(stats.Damage);
        movement.InitIndexConfig(stats.Speed);
        Animation.Init(stats.Speed);
        radiusCheck = stats.RadiusCheck;
        speedAttack = stats.AttackInterval;
    }

    /// <summary>Runs the search timer; once it is full, a search is due on every frame.</summary>
    protected bool IsSearchDue()
    {
        if (currentTimeCheckUpdate >= configTimeCheckUpdate)
            return true;

        currentTimeCheckUpdate += Time.Delta;
        return false;
    }

    /// <summary>Faces a target and walks at it.</summary>
    protected void Chase(HealthBase quarry)
    {
        Face(quarry.Node.Position);
        movement.StartMove(MoveKind, quarry.Node.Position);
    }

    private bool Search(Func<Enermy, bool> accepts)
    {
        if (Level.charManager.NearestEnemy(Node.Position, radiusCheck, accepts) is not { } enemy)
            return false;

        target = enemy.health;
        return true;
    }
}
