namespace Holdline.Game.Battle;

/// <summary>The bomber: on contact its fuse burns, and then it blows itself up without ever entering the death state.</summary>
public sealed class ZombieBoomEnermy(UnitParts parts) : Enermy(parts)
{
    public required ParticleEmitter particleSystemBoom;
    public required ParticleEmitter particleSystemBlink;

    /// <summary>The wait between the explosion and its damage.</summary>
    public float timeDelayBoom = 0.2f;

    private bool isAttacking;
    private Routine? boom;

    /// <summary>Also for one that comes out of a stock: its fuse has not burnt yet.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        isAttacking = false;
    }

    public void OnBlink() => particleSystemBlink.Play();

    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        if (stateChar == StateChar.Attack)
        {
            OnBlink();
            Animation.Idle(true);
        }
        else if (stateChar == StateChar.Die)
        {
            // Its death animation leaves no body, so one that is shot in time goes up in harmless smoke.
            particleSystemBlink.Stop();
            Level.pooling.Sqawn(EffectTemplates.Fizzle, body.Position);
        }
    }

    public override void OnUpdateState(StateChar stateChar)
    {
        base.OnUpdateState(stateChar);
        if (stateChar == StateChar.Attack && !isAttacking && IsAttackDue(timeAnimationAttack))
            Explode();
    }

    protected override bool Engages(Collider collider) => health.IsAlive;

    private void Explode()
    {
        isAttacking = true;
        if (boom == null)
            boom = After(timeDelayBoom, Blast);
        else
            boom.Restart(timeDelayBoom);
        particleSystemBlink.Stop();
        Animation.Die(false);
        particleSystemBoom.Play();
        Level.energyManager.AddEnergy(energyErn);
        health.SubHealthToZero();

        // Nothing is left to be seen, so nothing may stop bullets or walkers either.
        colli.Enabled = false;
        movement.OnDie();
        StartWaitToDie(Release);
    }

    private void Blast() => weapon.Attack(target);
}
