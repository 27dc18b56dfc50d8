using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Holdline.Desktop.Rendering;

/// <summary>
/// One texture that holds all the small rasters in use, so that units sorted by depth still share a draw call.
/// It is a cache: filled shelf by shelf as things are first drawn, and begun afresh when full.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int ShelfStep = 8;

    private readonly List<Rectangle> shelves = [];
    private int filling = 1;
    private int top;

    public Texture2D Page { get; private set; } = new(device, 1, 1);

    /// <summary>Sizes the page for rasters of a density.</summary>
    public void Suit(float density)
    {
        var side = density <= 0.6f ? 2048 : 4096;
        if (side == Page.Width)
            return;

        Page.Dispose();
        Page = new Texture2D(device, side, side);
        Clear();
    }

    public void Clear()
    {
        shelves.Clear();
        (top, filling) = (0, filling + 1);
    }

    /// <summary>Gets a raster onto the graphics card; false if the page has no room for it.</summary>
    public bool TryHold(Raster raster)
    {
        if (raster.Filling == filling || raster.OwnTexture != null)
            return true;

        if (IsLarge(raster))
        {
            raster.MoveToOwnTexture(device);
            return true;
        }

        if (FindRoom(raster.Width, raster.Height) is not { } room)
            return false;

        Page.SetData(0, room, raster.Pixels, 0, raster.Pixels.Length);
        (raster.Corner, raster.Filling) = (new Vector2(room.X, room.Y), filling);
        return true;
    }

    public void Dispose() => Page.Dispose();

    /// <summary>Whether a raster fits on a shelf without wasting much of its height.</summary>
    private static bool Suits(Rectangle free, int width, int height) =>
        free.Width >= width && free.Height >= height && free.Height <= height + height / 4 + ShelfStep;

    private bool IsLarge(Raster raster) =>
        Math.Max(raster.Width, raster.Height) > Page.Width / 2 || raster.Width * raster.Height > Page.Width * Page.Height / 20;

    private Rectangle? FindRoom(int width, int height)
    {
        // A shelf is kept as the part of it that is still free.
        var index = 0;
        while (index < shelves.Count && !Suits(shelves[index], width, height))
            index++;

        if (index == shelves.Count)
        {
            var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
            if (top + shelfHeight > Page.Height)
                return null;

            shelves.Add(new Rectangle(0, top, Page.Width, shelfHeight));
            top += shelfHeight;
        }

        var free = shelves[index];
        shelves[index] = free with { X = free.X + width, Width = free.Width - width };
        return new Rectangle(free.X, free.Y, width, height);
    }
}
