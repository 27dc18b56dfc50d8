namespace Holdline.Game.Battle;

/// <summary>The hero: walks to within range of the nearest enemy, flying or not, and holds the beam on it.</summary>
public sealed class HeroAlly(UnitParts parts, ConfigBaseIndex configBaseIndex) : Ally(parts)
{
    /// <summary>The distance between health anchors up to which the attack goes on.</summary>
    public float radiusToMove = 8;

    /// <summary>The distance at which the hero stops running and fires.</summary>
    public float spaceToAttack = 6.5f;

    private Action AttackAgain => field ??= () => ChangeState(StateChar.Attack);

    public override void InitIndexConfig(DataSqawn dataSqawn) => Apply(new AllyStats(configBaseIndex));

    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        if (stateChar != StateChar.Attack)
        {
            currentTimeCheckUpdate = configTimeCheckUpdate;
            weapon.StopAttack();
        }
        else if (HasTargetWithin(radiusToMove))
        {
            movement.StopMove();
            Animation.Attack(false, Strike, AttackAgain);
        }
        else
        {
            ChangeState(StateChar.FindTarget);
        }
    }

    public override void OnUpdateState(StateChar stateChar)
    {
        base.OnUpdateState(stateChar);
        switch (stateChar)
        {
            case StateChar.FindTarget when IsSearchDue() && CheckTarget():
                ChangeState(IsInRange() ? StateChar.Attack : StateChar.Run);
                break;
            case StateChar.Run when CheckAliveTarget():
                CheckTarget();
                Animation.Rotate(target.GetPositionHealth());
                Chase(target);
                if (IsInRange())
                    ChangeState(StateChar.Attack);
                break;
            case StateChar.Attack when CheckAliveTarget():
                Face(target.Node.Position);
                break;
            case StateChar.Run or StateChar.Attack:
                ChangeState(StateChar.FindTarget);
                break;
        }
    }

    /// <summary>The hero comes from no pool, so it goes back to none.</summary>
    protected override void Leave() => Node.Destroy();

    private bool IsInRange() => target.Exists() && Vector2.Distance(body.Position, target.Node.Position) <= spaceToAttack;
}
