/*
 * Renders the "icon" sprite into a square bitmap, which the caller of Draw owns, and hands such a
 * bitmap to SDL as a window's icon.
 */
using Holdline.Desktop.Rendering;
using Holdline.Engine.Drawing;
using Holdline.Engine.Storage;
using SkiaSharp;

namespace Holdline.Desktop.Window;

/// <summary>The game's icon.</summary>
public static class AppIcon
{
    /// <summary>Draws it with straight alpha, as window systems and image files want it.</summary>
    public static SKBitmap Draw(ContentFolder content, int side)
    {
        var sprite = new SpriteLibrary(content)["icon"];
        using var picture = SpriteArt.Read(content, sprite);
        var icon = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // A sprite 128 wide drawn for a side of 64 is scaled by 0.5.
        canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
        canvas.DrawPicture(picture);
        return icon;
    }

    internal static void Show(nint window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, but SDL copies them for the window, so the
        // surface can be freed straight after.
        var surface = Sdl.CreateSurface(icon.GetPixels(), icon.Width, icon.Height, 32, icon.RowBytes, Sdl.RgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
