using System.Diagnostics;
using Holdline.Desktop.Rendering.Text;
using Holdline.Engine;
using Holdline.Engine.Drawing;
using Holdline.Engine.Storage;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Holdline.Desktop.Rendering;

/// <summary>Draws a draw list, letterboxed, into the device's current viewport.</summary>
public sealed class Renderer(GraphicsDevice device, ContentFolder content) : IDisposable
{
    private const int FramesBetweenTrims = 30;
    private const int FramesToKeepArt = 3600;
    private const int FramesToKeepText = 120;

    private static readonly TimeSpan ResizeRest = TimeSpan.FromSeconds(0.25);
    private static readonly Xna.Color Bars = new(0x15, 0x11, 0x1c);

    private readonly SpriteArt sprites = new(content);
    private readonly TextArt texts = new();
    private readonly Atlas atlas = new(device);
    private readonly QuadBatch batch = new(device);
    private (Raster Face, Raster? Outline)[] rasters = [];
    private FrameInfo frame;
    private Letterbox letterbox;
    private long resizedAt;

    /// <summary>Whether each frame is a still picture, which waits for its best rasters in place of keeping time.</summary>
    public bool DrawsStills { get; init; }

    /// <summary>While this is set, every quad drawn is also added to it.</summary>
    public List<Quad>? Recording { get; set; }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => batch.DrawCalls;

    /// <summary>Starts rasterising all sprites in the background, for the viewport as it is now.</summary>
    public void Preload() => sprites.Preload(new Letterbox(device.Viewport.Width, device.Viewport.Height).Density);

    public void FinishPreloading() => sprites.FinishPreloading();

    public void Draw(DrawList list)
    {
        BeginFrame();
        var items = list.Items;

        // All uploads come before any drawing: changing a texture in use would stall the graphics card.
        if (!TryUpload(items, mayOverflow: false))
        {
            atlas.Clear();
            TryUpload(items, mayOverflow: true);
        }

        device.Clear(Bars);
        batch.Begin();
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (i == 0 || item.Clip != items[i - 1].Clip)
                batch.Clip(letterbox.PixelsOf(item.Clip));

            if (item.Text == null)
                AddSprite(item, rasters[i].Face);
            else
                AddText(item, rasters[i].Face, rasters[i].Outline);
        }

        batch.Flush();
    }

    public void Dispose()
    {
        sprites.Dispose();
        texts.Dispose();
        atlas.Dispose();
        batch.Dispose();
    }

    /// <summary>With premultiplied alpha, a colour that hides nothing of what is behind it is additive.</summary>
    private static Xna.Color Premultiply(Color color, bool isAdditive) =>
        new(color.R * color.A / 255, color.G * color.A / 255, color.B * color.A / 255, isAdditive ? 0 : color.A);

    private void BeginFrame()
    {
        var next = new Letterbox(device.Viewport.Width, device.Viewport.Height);
        if (next.Density != letterbox.Density)
            resizedAt = Stopwatch.GetTimestamp();
        letterbox = next;

        // While the window's edge is being dragged, the old rasters are stretched.
        var hasRested = frame.Number == 0 || DrawsStills || Stopwatch.GetElapsedTime(resizedAt) > ResizeRest;
        frame = new FrameInfo(frame.Number + 1, hasRested ? letterbox.Density : frame.Density, DrawsStills);
        atlas.Suit(frame.Density);
        if (frame.Number % FramesBetweenTrims == 0)
        {
            sprites.Trim(frame.Number - FramesToKeepArt);
            texts.Trim(frame.Number - FramesToKeepText);
        }
    }

    private bool TryUpload(ReadOnlySpan<DrawItem> items, bool mayOverflow)
    {
        if (rasters.Length < items.Length)
            rasters = new (Raster, Raster?)[items.Length * 2];

        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var (face, outline) = item.Text is { } run ? texts[run] : (sprites[item.Sprite!], null);
            rasters[i] = (face.RasterFor(item.Zoom, frame), outline?.RasterFor(item.Zoom, frame));
            if (!TryUpload(rasters[i].Face, mayOverflow) || !TryUpload(rasters[i].Outline, mayOverflow))
                return false;
        }

        return true;
    }

    private bool TryUpload(Raster? raster, bool mayOverflow)
    {
        if (raster == null || atlas.TryHold(raster))
            return true;

        if (mayOverflow)
            raster.MoveToOwnTexture(device);
        return mayOverflow;
    }

    private void AddSprite(in DrawItem item, Raster raster)
    {
        var (source, bounds) = (item.Source, raster.Bounds);
        var texels = raster.Size / bounds.Size;
        var from = new Vector2(source.Min.X - bounds.Min.X, bounds.Max.Y - source.Max.Y) * texels;
        var to = from + source.Size * texels;
        if (item.Sprite?.Stretch is { } middle)
        {
            // A frame's middle keeps clear of the texels it shares with the corners, which stretching would smear.
            var isMiddle = new Vector2(source.Min.X == middle.Min.X ? 1 : 0, source.Min.Y == middle.Min.Y ? 1 : 0);
            var inset = isMiddle * Vector2.Min(new Vector2(1.5f), (to - from) / 2);
            (from, to) = (from + inset, to - inset);
        }

        var (corner, across, down) = Place(source, item.Transform);
        Add(raster, from, to, corner, across, down, Premultiply(item.Color, item.IsAdditive));
    }

    private void AddText(in DrawItem item, Raster face, Raster? outline)
    {
        var (corner, across, down) = Place(face.Bounds, item.Transform);

        // Upright text at the size of its raster is laid pixel on pixel.
        if (across.Y == 0 && Vector2.LessThanOrEqualAll(Vector2.Abs(across + down - face.Size), new Vector2(0.51f)))
            (corner, across, down) = (Vector2.Round(corner), face.Size with { Y = 0 }, face.Size with { X = 0 });

        var untinted = Premultiply(Color.White with { A = item.Color.A }, isAdditive: false);
        if (outline != null)
            Add(outline, Vector2.Zero, outline.Size, corner, across, down, untinted);
        Add(face, Vector2.Zero, face.Size, corner, across, down, Premultiply(item.Color, item.IsAdditive));
    }

    private (Vector2 Corner, Vector2 Across, Vector2 Down) Place(Rect area, in Matrix3x2 transform)
    {
        var m = transform * letterbox.ToWindow;
        var corner = Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), m);
        return (corner, new Vector2(m.M11, m.M12) * area.Size.X, new Vector2(m.M21, m.M22) * -area.Size.Y);
    }

    private void Add(Raster raster, Vector2 from, Vector2 to, Vector2 corner, Vector2 across, Vector2 down, Xna.Color color)
    {
        var origin = raster.Corner + new Vector2(Raster.Gutter);
        var quad = new Quad(raster.OwnTexture ?? atlas.Page, origin + from, origin + to, corner, across, down, color);
        batch.Add(quad);
        Recording?.Add(quad);
    }
}
