namespace Holdline.Engine.Tweening;

/// <summary>The curve of a change over time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
