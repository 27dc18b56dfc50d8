namespace Holdline.Engine.Animation;

/// <summary>The place of one track of a rig in its animation, and the animation that it is fading out of.</summary>
internal struct Track
{
    private const float FadeSeconds = 0.08f;

    // Summing frame times loses a little; without this an event on a frame's boundary would come a frame late.
    private const float Slack = 1e-5f;

    private float time;
    private float duration;
    private bool loops;
    private int nextEvent;
    private float nextStop;
    private Clip? previous;
    private float previousTime;
    private float fadeLeft;

    public Clip? Clip { get; private set; }

    public readonly bool IsMoving => Clip != null && (nextStop < float.PositiveInfinity || fadeLeft > 0);

    public void Play(Clip clip, bool loop)
    {
        // An animation that never moved was never seen, so there is nothing of it to fade from.
        if (Clip != null && time > 0)
            (previous, previousTime, fadeLeft) = (Clip, Math.Min(time, duration), FadeSeconds);

        (Clip, duration, loops, time) = (clip, clip.Duration, loop, 0);
        AwaitEvent(clip, 0);
    }

    public void Advance(float seconds, float timeScale)
    {
        time += seconds * timeScale;
        fadeLeft -= seconds;
    }

    /// <summary>
    /// Takes the next event or end (no event name) that time has passed. Playing another animation rewinds the
    /// time, which is why a replaced one has nothing more to report.
    /// </summary>
    public bool TakeNext(out string animation, out string? eventName)
    {
        (animation, eventName) = ("", null);
        if (time + Slack < nextStop || time <= 0 || Clip is not { } clip)
            return false;

        animation = clip.Name;
        if (nextEvent < clip.Events.Count)
        {
            eventName = clip.Events[nextEvent].Name;
            AwaitEvent(clip, nextEvent + 1);
        }
        else if (loops)
        {
            time = Math.Max(time - duration, float.Epsilon);
            AwaitEvent(clip, 0);
        }
        else
        {
            (time, nextStop) = (duration, float.PositiveInfinity);
        }

        return true;
    }

    public readonly void Apply(Span<float> channels, int boneCount)
    {
        if (fadeLeft <= 0)
        {
            Clip?.Apply(time, channels);
            return;
        }

        Span<float> old = stackalloc float[channels.Length];
        channels.CopyTo(old);
        previous?.Apply(previousTime, old);
        Clip?.Apply(time, channels);

        // Only bones fade: a flash or a pair of eyes is on or off. A spinning bone takes the short way round.
        var weight = fadeLeft / FadeSeconds;
        for (var i = 0; i < boneCount * Skeleton.ChannelsPerBone; i++)
        {
            var gap = old[i] - channels[i];
            if (i % Skeleton.ChannelsPerBone == Skeleton.Rotation)
                gap -= 360 * MathF.Round(gap / 360);
            channels[i] += gap * weight;
        }
    }

    private void AwaitEvent(Clip clip, int index) =>
        (nextEvent, nextStop) = (index, index < clip.Events.Count ? clip.Events[index].Time : duration);
}
