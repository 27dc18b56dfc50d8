/*
 * Moves between three states: FindTarget looks for an enemy on the ground, Run chases it, and
 * touching one starts Attack. Contact, not distance, begins a fight, through
 * OnTriggerStayChildDetect; losing the target leads back to FindTarget. The attack timer is kept
 * across these states.
 */
namespace Holdline.Game.Battle;

/// <summary>A soldier who walks up to the nearest enemy on the ground and fights whatever he touches.</summary>
public class MeleeAlly(UnitParts parts) : Ally(parts)
{
    /// <summary>The distance between health anchors up to which a fight goes on: enough to reach a boss's.</summary>
    public float radiusToMove = 2.2f;

    public override void InitIndexConfig(DataSqawn dataSqawn)
    {
        base.InitIndexConfig(dataSqawn);
        colli.Node.Get<CapsuleCollider>().Size *=
            Level.dataConfig.configsForAlly[(int)typeAlly].dataConfigForTypeCharBase.RangeToAttack;
    }

    public override void Init()
    {
        base.Init();
        // The timer starts full, so the first blow need not wait. InitIndexConfig must have set
        // speedAttack before this.
        currentTimeAnimation = speedAttack;
    }

    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        if (stateChar != StateChar.Attack)
            return;

        if (CheckAliveTarget())
        {
            movement.StopMove();
            Animation.Idle(true);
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
            case StateChar.FindTarget:
                // The timer also runs while he searches and walks, so that time counts towards the
                // next blow.
                currentTimeAnimation += Time.Delta;
                if (IsSearchDue() && CheckTargetOnGround())
                    ChangeState(StateChar.Run);
                break;
            case StateChar.Run when CheckAliveTarget():
                // The result is ignored on purpose: a nearer enemy replaces the target, and if
                // none is found the old one, still alive, is chased further.
                CheckTargetOnGround();
                Chase(target);
                currentTimeAnimation += Time.Delta;
                break;
            case StateChar.Attack when HasTargetWithin(radiusToMove):
                Face(target.Node.Position);
                if (IsAttackDue(speedAttack))
                    Animation.Attack(false, Strike, null);
                break;
            // Reached only when a guard above has failed, so it must stay below those cases.
            case StateChar.Run or StateChar.Attack:
                ChangeState(StateChar.FindTarget);
                break;
        }
    }

    public override void OnTriggerStayChildDetect(Collider collider)
    {
        base.OnTriggerStayChildDetect(collider);
        // A soldier already fighting keeps his target, however many others touch him. Otherwise
        // the enemy he touches replaces the one he was chasing.
        if (state != StateChar.Attack && collider.Enemy() is { isFlying: false, health.IsAlive: true } enemy)
        {
            target = enemy.health;
            ChangeState(StateChar.Attack);
        }
    }
}
