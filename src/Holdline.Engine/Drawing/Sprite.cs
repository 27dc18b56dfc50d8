namespace Holdline.Engine.Drawing;

/// <summary>A picture's measures, in pixels from its pivot with y up. Only the renderer knows its pixels.</summary>
public sealed class Sprite
{
    public required string Name { get; init; }

    /// <summary>Counts from 0 in the order of loading, so that a renderer can keep its own data in an array.</summary>
    public required int Index { get; init; }

    public required Rect Bounds { get; init; }

    /// <summary>For a frame, the middle part that stretches.</summary>
    public Rect? Stretch { get; init; }

    public Vector2 Size => Bounds.Size;

    public string File => SpriteLibrary.FileOf(Name);

    public override string ToString() => Name;
}
