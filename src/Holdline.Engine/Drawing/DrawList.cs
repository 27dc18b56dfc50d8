using System.Runtime.InteropServices;

namespace Holdline.Engine.Drawing;

/// <summary>A frame as a flat list of quads and text runs, back to front.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>From the space of the nodes being drawn to the screen.</summary>
    public Matrix3x2 View { get; internal set; } = Matrix3x2.Identity;

    /// <summary>How long a pixel of art is in the space of the nodes being drawn.</summary>
    public float PixelSize { get; internal set; } = 1;

    internal Rect Clip { get; set; } = Screen.Bounds;

    public void Clear() => items.Clear();

    /// <summary>From pixels of art around a node to the screen.</summary>
    public Matrix3x2 PixelsToScreen(Node node) => Matrix3x2.CreateScale(PixelSize) * node.WorldMatrix * View;

    public void Add(Sprite sprite, in Matrix3x2 transform, Color color, bool isAdditive = false) =>
        Add(sprite, sprite.Bounds, transform, ZoomOf(transform), color, isAdditive);

    public void Add(TextRun text, in Matrix3x2 transform, Color color)
    {
        if (Shows(Rect.Around(Vector2.Zero, text.Box), transform, color))
            items.Add(new DrawItem { Text = text, Transform = transform, Zoom = ZoomOf(transform), Color = color, Clip = Clip });
    }

    internal static float ZoomOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    internal void Add(Sprite sprite, Rect source, in Matrix3x2 transform, float zoom, Color color, bool isAdditive = false)
    {
        if (!Shows(source, transform, color))
            return;

        items.Add(new DrawItem
        {
            Sprite = sprite,
            Source = source,
            Transform = transform,
            Zoom = zoom,
            Color = color,
            IsAdditive = isAdditive,
            Clip = Clip,
        });
    }

    private bool Shows(Rect extent, in Matrix3x2 transform, Color color) =>
        color.A > 0 && transform.GetDeterminant() != 0 && extent.Transformed(transform).Overlaps(Clip);
}
