namespace Holdline.Engine.Animation;

/// <summary>One animation of a rig.</summary>
public sealed class Clip
{
    private readonly Curve[] curves;

    internal Clip(string name, float duration, Curve[] curves, RigEvent[] events) =>
        (Name, Duration, this.curves, Events) = (name, duration, curves, events);

    public string Name { get; }

    public float Duration { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<RigEvent> Events { get; }

    /// <summary>Overwrites the channels that this animation keys.</summary>
    internal void Apply(float time, Span<float> channels)
    {
        foreach (var curve in curves)
            channels[curve.Channel] = curve.At(time);
    }
}
