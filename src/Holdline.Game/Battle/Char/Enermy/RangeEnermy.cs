/*
 * Alternates between walking and a single shot. While it runs, a counter fills with frame time,
 * and only once that is full does it look for a target; finding one empties the counter and enters
 * the attack state. The counter stands still during an attack, so the wait is measured in walking
 * time.
 */
namespace Holdline.Game.Battle;

/// <summary>An enemy that stops now and then for one shot at the nearest defender in reach.</summary>
public class RangeEnermy(UnitParts parts) : Enermy(parts)
{
    /// <summary>How long it walks between shots.</summary>
    public float timeCountToNextAttack = 1.6f;

    private float timeCurrentToNextAttack;

    public override void Init()
    {
        // Starts full, so the first target found is shot at without a wait.
        timeCurrentToNextAttack = timeCountToNextAttack;
        base.Init();
    }

    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        if (stateChar == StateChar.Attack)
            Animation.Attack(false, Strike, Resume);
    }

    public override void OnUpdateState(StateChar stateChar)
    {
        base.OnUpdateState(stateChar);
        switch (stateChar)
        {
            // The counter is already 0 here, so losing the target still costs the full wait.
            case StateChar.Attack when !CheckAliveTarget():
                ChangeState(StateChar.Run);
                break;
            case StateChar.Run when timeCurrentToNextAttack < timeCountToNextAttack:
                timeCurrentToNextAttack += Time.Delta;
                break;
            case StateChar.Run when CheckTarget():
                timeCurrentToNextAttack = 0;
                ChangeState(StateChar.Attack);
                break;
        }
    }

    protected override bool Engages(Collider collider) => collider.Tag != Tags.FinishModeSurvival;
}
