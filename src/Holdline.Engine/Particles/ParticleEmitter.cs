namespace Holdline.Engine.Particles;

/// <summary>
/// Throws particles from its node, in the world or on a canvas. Its styles are drawn in order, back to front.
/// Switching it off stops and clears it; one that is played while off starts when it is switched on.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Visual
{
    private readonly ParticleLayer[] layers =
        Array.ConvertAll(styles, style => new ParticleLayer(style, Stage.Sprites[style.Sprite]));

    private double now;
    private float sincePlay;

    /// <summary>Plays by itself each time that it is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Ignores the game's time scale, as an effect on a popup must.</summary>
    public bool IsRealTime { get; set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Whether anything is showing or still to come.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    protected internal override Ticking Ticking => Ticking.Animation;

    protected internal override bool IsBlank => ParticleCount == 0;

    /// <summary>Starts every style from its beginning. Particles that are already out live on.</summary>
    public void Play() => (IsEmitting, sincePlay) = (true, 0);

    /// <summary>Emits no more. Particles that are already out live on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes the particles that are out.</summary>
    public void Clear()
    {
        foreach (ref var layer in layers.AsSpan())
            layer.Clear();
        ParticleCount = 0;
    }

    /// <summary>Moves time on. The stage does this each frame while the emitter is live.</summary>
    public void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        now += seconds;
        var (hasMore, count) = (false, 0);
        foreach (ref var layer in layers.AsSpan())
        {
            if (IsEmitting)
                hasMore |= layer.Emit(sincePlay, sincePlay + seconds, now, Node);
            layer.RemoveDead(now);
            count += layer.Count;
        }

        (IsEmitting, ParticleCount, sincePlay) = (hasMore, count, sincePlay + seconds);
    }

    protected internal override void OnAnimate()
    {
        if (IsPlaying)
            Advance(IsRealTime ? Time.RealDelta : Time.Delta);
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (ref var layer in layers.AsSpan())
            layer.Draw(list, now, Node, Tint);
    }

    /// <summary>One that comes out of a stock starts its clock and its styles' reckoning as a new one does.</summary>
    internal override void Renew()
    {
        base.Renew();
        foreach (ref var layer in layers.AsSpan())
            layer.Rewind();
        (now, sincePlay, IsEmitting, ParticleCount) = (0, 0, false, 0);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }
}
