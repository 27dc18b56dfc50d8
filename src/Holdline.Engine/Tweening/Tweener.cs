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

    internal void Advance(Clock time)
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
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
        }

        Recycle();
    }

    private void Recycle()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var state = running[i];
            if (state.IsRunning)
            {
                running[kept++] = state;
                continue;
            }

            state.Kill();
            spare.Push(state);
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}
