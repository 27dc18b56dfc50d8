namespace Holdline.Game.Battle;

/// <summary>The hero's beam: while it is on, it hurts all that it touches on every physics step, shields or not.</summary>
public sealed class BulletHero : BulletBase, IContactListener
{
    private const float ShareOfBossPerStep = 0.0005f;

    public required Collider collider;
    public required ParticleEmitter particleSystemShoot;

    private Routine? coroutine;

    public override void OnShoot(float _damage, Vector2 _postionTarget, Vector2 _direction)
    {
        base.OnShoot(_damage, _postionTarget, _direction);
        collider.Enabled = true;
        coroutine?.Stop();
        particleSystemShoot.Play();
    }

    public override void OnStopShoot()
    {
        collider.Enabled = false;
        particleSystemShoot.Stop();
    }

    /// <summary>Switches the beam off in a moment, unless it is shot again first.</summary>
    public void DeActiveActiveCollider()
    {
        coroutine?.Stop();
        coroutine = Delay(0.3f, OnStopShoot);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Enemy() is not { } enemy)
            return;

        enemy.KnockDown();
        enemy.health.SubHealth(enemy.isBoss ? enemy.health.healthMax * ShareOfBossPerStep : damage);
    }
}
