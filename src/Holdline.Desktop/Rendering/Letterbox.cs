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

    internal Rectangle PixelsOf(Rect area)
    {
        var inWindow = area.Intersect(Screen.Bounds).Transformed(ToWindow);
        var (min, max) = (Vector2.Round(inWindow.Min), Vector2.Round(inWindow.Max));
        return new Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
