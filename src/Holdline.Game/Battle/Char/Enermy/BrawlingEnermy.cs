namespace Holdline.Game.Battle;

/// <summary>The base of enemies that walk until they touch something and then beat it until it dies.</summary>
public abstract class BrawlingEnermy(UnitParts parts) : Enermy(parts)
{
    /// <summary>Seconds from the start of one attack to the start of the next.</summary>
    public virtual float AttackPeriod => speedAttack;

    protected virtual bool LoopsAttack => true;

    /// <summary>The state to go back to when a fight is over.</summary>
    protected virtual StateChar TravelState => StateChar.Run;

    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        if (stateChar != StateChar.Attack)
            return;

        if (HasTargetWithin(radiusToMove))
            BeginFight();
        else
            Disengage(TravelState);
    }

    public override void OnUpdateState(StateChar stateChar)
    {
        base.OnUpdateState(stateChar);
        if (stateChar == TravelState)
            currentTimeAnimation += Time.Delta;
        else if (stateChar == StateChar.Attack && !KeepsFighting())
            Disengage(TravelState);
        else if (stateChar == StateChar.Attack && IsAttackDue(AttackPeriod))
            StartAttack();
    }

    protected virtual void BeginFight() => Animation.Idle(true);

    protected virtual bool KeepsFighting() => CheckAliveTarget();

    protected virtual void StartAttack() => Animation.Attack(LoopsAttack, Strike, null);
}
