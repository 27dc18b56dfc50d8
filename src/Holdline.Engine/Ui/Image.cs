/*
 * Draws a sprite in pixels measured from the node's centre. Draw works out the size and the matrix
 * to the screen, then sends a sprite with a stretchable middle to DrawFrame, which lays it out in
 * nine pieces, and any other to DrawPicture, which adds one. Both place their source through
 * Mapping, followed by that matrix.
 */
namespace Holdline.Engine.Ui;

/// <summary>Fills its node's rectangle with a sprite. A frame keeps its corners; any other picture keeps its shape.</summary>
public sealed class Image(string sprite) : Visual
{
    public Sprite Sprite { get; set; } = Stage.Sprites[sprite];

    /// <summary>How much of the width is filled, from the left.</summary>
    public float Fill { get; set; } = 1;

    protected internal override void Draw(DrawList list)
    {
        var fill = Math.Min(Fill, 1);
        if (fill <= 0)
            return;

        var size = Node.Size / list.PixelSize;
        var toScreen = list.PixelsToScreen(Node);
        // A frame is laid out anew in the filled width: at 200 wide and a fill of 0.25 it spans
        // -100 to -50.
        if (Sprite.Stretch is { } middle)
            DrawFrame(list, middle, new Rect(-size / 2, new Vector2(size.X * (fill - 0.5f), size.Y / 2)), toScreen);
        else
            DrawPicture(list, size, fill, toScreen);
    }

    private static Matrix3x2 Mapping(Rect source, Rect target)
    {
        var scale = target.Size / source.Size;
        return Affine.Compose(target.Min - source.Min * scale, 0, scale);
    }

    private void DrawPicture(DrawList list, Vector2 size, float fill, in Matrix3x2 toScreen)
    {
        var bounds = Sprite.Bounds;
        // The smaller ratio lets the whole sprite fit: 100 by 50 in 200 by 200 becomes 200 by 100.
        var fitted = bounds.Size * Math.Min(size.X / bounds.Size.X, size.Y / bounds.Size.Y);
        var transform = Mapping(bounds, Rect.Around(Vector2.Zero, fitted)) * toScreen;
        // Only the source is cut, while the mapping comes from the full bounds, so a partial fill
        // hides the right side instead of squeezing the picture.
        var source = bounds with { Max = bounds.Max with { X = float.Lerp(bounds.Min.X, bounds.Max.X, fill) } };
        list.Add(Sprite, source, transform, DrawList.ZoomOf(transform), Tint);
    }

    private void DrawFrame(DrawList list, Rect middle, Rect area, in Matrix3x2 toScreen)
    {
        var (low, high) = (middle.Min - Sprite.Bounds.Min, Sprite.Bounds.Max - middle.Max);

        // Corners shrink only where the area is too small for both of them.
        var shrink = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> from = [Sprite.Bounds.Min, middle.Min, middle.Max, Sprite.Bounds.Max];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        var zoom = DrawList.ZoomOf(toScreen);
        for (var piece = 0; piece < 9; piece++)
        {
            // Piece 5 is row 1, column 2: the middle of the right edge.
            var (y, x) = Math.DivRem(piece, 3);
            var source = new Rect(from[x].X, from[y].Y, from[x + 1].X, from[y + 1].Y);
            var target = new Rect(to[x].X, to[y].Y, to[x + 1].X, to[y + 1].Y);
            // Leaves out pieces without area, such as the middle where the corners take up
            // everything.
            if (Vector2.GreaterThanAll(target.Size, new Vector2(0.001f)))
                list.Add(Sprite, source, Mapping(source, target) * toScreen, zoom, Tint);
        }
    }
}
