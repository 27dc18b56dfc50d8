/*
 * Alternates between FindTarget, where a due search looks for an enemy on screen, flying or not,
 * and Attack, where Fight shoots each time the interval has passed. Fight returns to the search
 * once the target is dead or out of reach.
 */
namespace Holdline.Game.Battle;

/// <summary>A soldier who stays where he was placed and shoots the nearest enemy in reach.</summary>
public class RangeAlly(UnitParts parts) : Ally(parts)
{
    private Action Rest => field ??= () => Animation.Idle(true);

    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        if (stateChar == StateChar.Attack)
            movement.StopMove();
    }

    public override void OnUpdateState(StateChar stateChar)
    {
        base.OnUpdateState(stateChar);
        if (stateChar == StateChar.Attack)
        {
            Fight();
        }
        else if (stateChar == StateChar.FindTarget && IsSearchDue())
        {
            // Time spent searching without a target counts towards the next shot.
            currentTimeAnimation += Time.Delta;
            if (CheckTarget())
                ChangeState(StateChar.Attack);
        }
    }

    private void Fight()
    {
        // The alive check comes first, so the distance is never measured to a missing target.
        if (!CheckAliveTarget() || Vector2.Distance(Node.Position, target.Node.Position) > radiusCheck)
        {
            ChangeState(StateChar.FindTarget);
            return;
        }

        Face(target.Node.Position);
        if (IsAttackDue(speedAttack))
        {
            Animation.Attack(false, Strike, Rest);
            ChangeState(StateChar.Attack);
        }
    }
}
