/*
 * Runs the game's renderer without its window and returns frames as bitmaps. The constructor
 * builds a chain in which each link needs the one before: host, device, target, renderer. Develop
 * paints a stage through Expose into the target, then copies the pixels out. One instance serves
 * many scenes and must outlive them.
 */
using Holdline.Desktop.Rendering;
using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Holdline.Tools.Gallery;

/// <summary>The real renderer, drawing into a picture in place of a window.</summary>
public sealed class Darkroom : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so this has to stay above the host, which may
    /// need a screen to start.
    /// </summary>
    private readonly VirtualScreen? screen = VirtualScreen.StartIfNeeded();
    private readonly Xna.Game host = new();
    private readonly Painter painter = new();
    private readonly RenderTarget2D target;
    private readonly int[] probe = new int[1];

    public Darkroom(ContentFolder content, int width, int height, bool drawsStills = true)
    {
        // Held as the interface because CreateDevice is reached through it. The host's game loop
        // is never run, so the device must be created by hand.
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.CreateDevice();
        target = new RenderTarget2D(Device, width, height);
        Device.SetRenderTarget(target);
        Renderer = new Renderer(Device, content) { DrawsStills = drawsStills };
    }

    public GraphicsDevice Device => host.GraphicsDevice;

    public Renderer Renderer { get; }

    /// <summary>Draws a frame as the window does.</summary>
    public void Expose(Stage stage) => Renderer.Draw(painter.Paint(stage));

    /// <summary>Drawing only queues work for the graphics card; this returns once it is done.</summary>
    public void WaitUntilDrawn() => Device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), probe, 0, 1);

    public SKBitmap Develop(Stage stage)
    {
        Expose(stage);
        // Four bytes a pixel, so 10 by 10 needs 400, in the red, green, blue, alpha order that
        // Rgba8888 expects.
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        var picture = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        // The caller owns the bitmap and disposes it.
        return picture;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        target.Dispose();
        host.Dispose();
        screen?.Dispose();
    }
}
