using Holdline.Engine.Tweening;

namespace Holdline.Engine.Animation;

/// <summary>The keys of one channel of a pose, with the set-up pose already worked into their values.</summary>
internal readonly record struct Curve(int Channel, Key[] Keys)
{
    public float At(float time)
    {
        var keys = Keys;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;

        var from = keys[next - 1];
        return next < keys.Length && keys[next] is { Ease: { } ease } to
            ? float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time)))
            : from.Value;
    }
}
