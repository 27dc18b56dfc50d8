namespace Holdline.Engine.Tweening;

/// <summary>
/// A handle to a running change. The default handle, and one whose tween has ended, ignore every call, so a
/// stored handle never needs clearing. Unless told otherwise a tween runs once, in game time, easing out.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int generation;

    internal Tween(TweenState state) => (this.state, generation) = (state, state.Generation);

    public bool IsRunning => Live != null;

    private TweenState? Live => state is { IsRunning: true } && state.Generation == generation ? state : null;

    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Ignores the time scale.</summary>
    public Tween RealTime()
    {
        Live?.IsRealTime = true;
        return this;
    }

    /// <summary>Waits first; the start value is read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        Live?.Elapsed = -seconds;
        return this;
    }

    public Tween Looping(Loop loop)
    {
        Live?.Loop = loop;
        return this;
    }

    public Tween Then(Action? onComplete)
    {
        Live?.OnComplete = onComplete;
        return this;
    }

    /// <summary>Stops where it is, without the callback.</summary>
    public void Kill() => Live?.Kill();

    /// <summary>Jumps to the end and runs the callback.</summary>
    public void Finish() => Live?.Finish();
}
