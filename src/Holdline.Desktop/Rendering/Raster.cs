using Holdline.Engine;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Holdline.Desktop.Rendering;

/// <summary>An artwork's premultiplied pixels at one scale, and where they are on the graphics card.</summary>
internal sealed class Raster
{
    /// <summary>The edge is repeated outwards, so that filtering reads no neighbour and tiles meet cleanly.</summary>
    public const int Gutter = 1;

    public Raster(SKPicture picture, Rect bounds, float scale)
    {
        (Bounds, Scale) = (bounds, scale);
        Size = Vector2.Max(Vector2.One, Vector2.Round(bounds.Size * scale));
        (Width, Height) = ((int)Size.X + 2 * Gutter, (int)Size.Y + 2 * Gutter);
        Pixels = new int[Width * Height];
        Paint(picture);
        RepeatEdges();
    }

    public Rect Bounds { get; }

    public float Scale { get; }

    /// <summary>In pixels, without the gutter.</summary>
    public Vector2 Size { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Emptied once the raster has a texture of its own.</summary>
    public int[] Pixels { get; private set; }

    public Texture2D? OwnTexture { get; private set; }

    /// <summary>The filling of the atlas in which <see cref="Corner"/> holds.</summary>
    public int Filling { get; set; }

    /// <summary>The top left of the gutter in its texture.</summary>
    public Vector2 Corner { get; set; }

    public long LastFrame { get; set; }

    public void MoveToOwnTexture(GraphicsDevice device)
    {
        OwnTexture = new Texture2D(device, Width, Height);
        OwnTexture.SetData(Pixels);
        (Pixels, Corner) = ([], Vector2.Zero);
    }

    private unsafe void Paint(SKPicture picture)
    {
        fixed (int* first = &Pixels[Gutter * Width + Gutter])
        {
            var info = new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)first, Width * sizeof(int));
            surface.Canvas.Scale(Size.X / Bounds.Size.X, Size.Y / Bounds.Size.Y);
            surface.Canvas.DrawPicture(picture);
        }
    }

    private void RepeatEdges()
    {
        for (var row = Width; row < Pixels.Length - Width; row += Width)
            (Pixels[row], Pixels[row + Width - 1]) = (Pixels[row + 1], Pixels[row + Width - 2]);
        Array.Copy(Pixels, Width, Pixels, 0, Width);
        Array.Copy(Pixels, Pixels.Length - 2 * Width, Pixels, Pixels.Length - Width, Width);
    }
}
