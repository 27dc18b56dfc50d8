namespace Holdline.Game.Battle;

/// <summary>A particle effect that can destroy itself.</summary>
public class EffectBase : LevelComponent
{
    public ParticleEmitter? particle;
    public float timeAlive;

    /// <summary>Destroys itself when its time is up, counted from its creation.</summary>
    public bool isDead;

    private Routine? expiry;
    private Routine? played;

    protected override Ticking Ticking => Ticking.None;

    public void PlayParticle(bool isDestroy)
    {
        if (particle == null)
            Log.Error("Null Particle When ");
        particle?.Play();
        if (isDestroy)
            Expire(ref played);
    }

    public void DestroyEffect() => Release();

    // The timed ends, kept from one life to the next.
    private void Expire(ref Routine? timer)
    {
        if (timer == null)
            timer = Delay(timeAlive, Release);
        else
            timer.Restart(timeAlive);
    }

    public IEnumerable<Wait> WaitDoneParticle(Action actionOnDone, bool useTimeAlive, float timeDelay)
    {
        yield return Wait.Seconds((useTimeAlive ? timeAlive : 0) + timeDelay);
        actionOnDone();
    }

    protected override void OnCreate()
    {
        if (isDead)
            Expire(ref expiry);
    }
}
