namespace Holdline.Engine.Drawing;

/// <summary>The game's screen, whatever the window's size: pixels from its centre, with y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Art is measured in screen pixels; in the world, this many of them make a unit.</summary>
    public const float PixelsPerUnit = 64;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);
}
