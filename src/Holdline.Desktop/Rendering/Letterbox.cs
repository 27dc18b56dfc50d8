using Holdline.Engine;
using Holdline.Engine.Drawing;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Holdline.Desktop.Rendering;

/// <summary>Where the game's screen lies in a window: as large as fits, centred on whole pixels.</summary>
public readonly struct Letterbox
{
    private readonly Vector2 center;

    public Letterbox(int width, int height)
    {
        Density = Math.Min(Math.Max(width, 1) / (float)Screen.Width, Math.Max(height, 1) / (float)Screen.Height);
        var size = Screen.Size * Density;
        center = Vector2.Round((new Vector2(width, height) - size) / 2) + size / 2;
    }

    /// <summary>Pixels of the window to one pixel of the game's screen.</summary>
    public float Density { get; }

    public Matrix3x2 ToWindow => new(Density, 0, 0, -Density, center.X, center.Y);

    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - center) / new Vector2(Density, -Density);

    /// <summary>
    /// The pixels that a shape filling the area would colour: those whose centres lie inside it, an edge through a
    /// centre counting on the top and left sides only. When the screen's width is not a whole number of pixels, its
    /// sides cross the middle of a column, which a clip rounded either way would show half drawn.
    /// </summary>
    internal Rectangle PixelsOf(Rect area)
    {
        var inWindow = area.Intersect(Screen.Bounds).Transformed(ToWindow);
        var half = new Vector2(0.5f);
        var (min, max) = (Ceiling(inWindow.Min - half), Ceiling(inWindow.Max - half));
        return new Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));
}
