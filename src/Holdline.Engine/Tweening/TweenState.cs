/*
 * Carries one change from start to end: Reset loads it, Advance moves it on and writes the eased
 * value through its channel, and Finish or Kill ends it. The generation stays the same until the
 * next Reset, so a handle has to check IsRunning as well.
 */
namespace Holdline.Engine.Tweening;

/// <summary>The reusable body behind a <see cref="Tween"/> handle.</summary>
internal sealed class TweenState
{
    private const float Slack = 1e-5f;

    private (object Target, TweenChannel Channel)? binding;
    private Vector2 from;
    private Vector2 to;
    private float duration;
    private bool hasBegun;
    private int ownerKills;

    /// <summary>Rises with each reuse, which is how old handles know that they are stale.</summary>
    public int Generation { get; private set; }

    public SceneObject? Owner { get; private set; }

    public Ease Ease { get; set; }

    public Loop Loop { get; set; }

    public bool IsRealTime { get; set; }

    /// <summary>Negative during the delay.</summary>
    public double Elapsed { get; set; }

    public Action? OnComplete { get; set; }

    /// <summary>
    /// Compares the owner's kill count with the one seen at Reset, so raising it ends all the
    /// owner's running tweens at once.
    /// </summary>
    public bool IsRunning => Owner.Exists() && Owner.TweenKills == ownerKills;

    public void Reset(SceneObject owner, object target, TweenChannel channel, Vector2 start, Vector2 end, float seconds)
    {
        Generation++;
        ownerKills = owner.TweenKills;
        (Owner, binding, from, to, duration) = (owner, (target, channel), start, end, seconds);
        (Ease, Loop, IsRealTime, Elapsed, hasBegun) = (Ease.OutQuad, Loop.Once, false, 0, false);
    }

    public void Advance(Clock time)
    {
        if (!IsRealTime && time.IsPaused)
            return;

        Elapsed += IsRealTime ? time.RealDelta : time.Delta;
        if (Elapsed < 0)
            return;

        // A duration of zero could not be divided by below, so even a looping tween ends here.
        if (duration <= 0 || (Loop == Loop.Once && Elapsed + Slack >= duration))
        {
            Finish();
            return;
        }

        // A yoyo's phase runs from 0 up to 2: at 1.25 it is on the way back, and the curve is read
        // at 0.75.
        var phase = (float)(Elapsed / duration % (Loop == Loop.Yoyo ? 2 : 1));
        if (binding is not var (target, channel))
            return;

        if (!hasBegun)
            from = channel.Read?.Invoke(target) ?? from;
        hasBegun = true;
        channel.Write(target, Vector2.Lerp(from, to, Ease.At(phase > 1 ? 2 - phase : phase)));
    }

    public void Finish()
    {
        if (binding is var (target, channel))
            channel.Write(target, to);

        // Read after the write, which may have killed the tween.
        var onComplete = Owner?.TweenKills == ownerKills ? OnComplete : null;
        // Comes before the callback, so that the tween's handle is already dead inside it.
        Kill();
        onComplete?.Invoke();
    }

    public void Kill() => (Owner, binding, OnComplete) = (null, null, null);
}
