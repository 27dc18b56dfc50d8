namespace Holdline.Engine.Tweening;

/// <summary>Advances all tweens. Their bodies are recycled, so starting one every frame makes no garbage.</summary>
public sealed class Tweener
{
    private readonly List<TweenState> running = [];
    private readonly Stack<TweenState> spare = [];

    public int Count => running.Count(state => state.IsRunning);

    internal Tween Start(SceneObject owner, object target, TweenChannel channel, Vector2 from, Vector2 to, float seconds)
    {
        var state = spare.TryPop(out var used) ? used : new TweenState();
        state.Reset(owner, target, channel, from, to, seconds);
        running.Add(state);
        return new Tween(state);
    }

    /// <summary>
    /// One pass that advances and recycles. Tweens that a callback starts wait for the next frame; one that a later
    /// callback ends is recycled in the next frame, and skipped until then.
    /// </summary>
    internal void Advance(Clock time)
    {
        var (kept, count) = (0, running.Count);
        for (var i = 0; i < count; i++)
        {
            var state = running[i];
            try
            {
                if (state.IsRunning)
                    state.Advance(time);
            }
            catch (Exception e) when (Stage.Current.Survives(e))
            {
                state.Kill();
            }

            if (state.IsRunning)
                running[kept++] = state;
            else
                Recycle(state);
        }

        // Those started meanwhile follow the kept ones, in order.
        for (var i = count; i < running.Count; i++)
        {
            if (running[i].IsRunning)
                running[kept++] = running[i];
            else
                Recycle(running[i]);
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    private void Recycle(TweenState state)
    {
        state.Kill();
        spare.Push(state);
    }
}
