using Holdline.Engine;
using SkiaSharp;

namespace Holdline.Desktop.Rendering;

/// <summary>
/// A vector picture and its rasters, one for each half octave of zoom at which it has been seen to rest.
/// Whatever raster is nearest stands in while a better one is made in the background.
/// </summary>
/// <param name="picture">Drawn from the top left of <paramref name="bounds"/>, with y down.</param>
/// <param name="sharpness">Above 1 for art that lands between pixels or turns, which would soften an exact raster.</param>
internal sealed class Artwork(SKPicture picture, Rect bounds, float sharpness) : IDisposable
{
    private const int NaturalLevel = 4;
    private const int Levels = 11;
    private const float LongestSide = 2600;

    /// <summary>A zoom that a tween only passes through is gone before this many frames.</summary>
    private const int FramesToRest = 8;

    private static readonly float[] Zooms = [.. Enumerable.Range(0, Levels).Select(i => MathF.Pow(2, (i - NaturalLevel) / 2f))];

    private readonly Slot[] slots = new Slot[Levels];
    private readonly int topLevel =
        Math.Max(NaturalLevel, Array.FindLastIndex(Zooms, zoom => zoom * Math.Max(bounds.Size.X, bounds.Size.Y) <= LongestSide));

    public long LastFrame { get; private set; }

    /// <summary>What the rasters take, in memory or on the graphics card.</summary>
    public long Bytes
    {
        get
        {
            var bytes = 0L;
            foreach (var slot in slots)
                bytes += slot.Raster is { } raster ? raster.Width * raster.Height * sizeof(int) : 0;
            return bytes;
        }
    }

    /// <summary>Makes the raster for the natural size ahead of need. Safe on any thread.</summary>
    public void Prepare(float density) =>
        Interlocked.CompareExchange(ref slots[NaturalLevel].Raster, new Raster(picture, bounds, density * sharpness), null);

    public Raster RasterFor(float zoom, in FrameInfo frame)
    {
        var level = LevelOf(zoom);
        var scale = frame.Density * sharpness * Zooms[level];
        ref var slot = ref slots[level];
        if (slot.Raster?.Scale != scale)
            Improve(ref slot, scale, frame);

        var raster = slot.Raster ?? Nearest(level) ?? MakeFirst(Math.Max(level, NaturalLevel), frame);
        LastFrame = raster.LastFrame = frame.Number;
        return raster;
    }

    /// <summary>Drops the rasters not drawn since a frame, except the natural one, so that there is always a stand-in.</summary>
    public void Trim(long frame)
    {
        for (var level = 0; level < Levels; level++)
        {
            if (level != NaturalLevel && slots[level].Raster?.LastFrame < frame)
                slots[level].Replace(null);
        }
    }

    public void Dispose()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            slot.Pending?.Wait();
            slot.Replace(null);
        }

        picture.Dispose();
    }

    private int LevelOf(float zoom)
    {
        // A little magnification goes unnoticed, and spares a raster for every pulse and overshoot.
        const float Slack = 1.12f;
        var level = 0;
        while (level < topLevel && Zooms[level] * Slack < zoom)
            level++;
        return level;
    }

    private void Improve(ref Slot slot, float scale, in FrameInfo frame)
    {
        if (slot.LastWanted < frame.Number - 1)
            slot.FirstWanted = frame.Number;
        slot.LastWanted = frame.Number;

        if (frame.IsStill)
        {
            slot.Replace(new Raster(picture, bounds, scale));
        }
        else if (slot.Pending is { IsCompleted: true } done)
        {
            slot.Replace(done.Result);
            slot.Pending = null;
        }
        else if (frame.Number - slot.FirstWanted >= FramesToRest)
        {
            slot.Pending ??= MakeInBackground(scale);
        }
    }

    private Task<Raster> MakeInBackground(float scale) => Task.Run(() => new Raster(picture, bounds, scale));

    private Raster MakeFirst(int level, in FrameInfo frame) =>
        slots[level].Raster = new Raster(picture, bounds, frame.Density * sharpness * Zooms[level]);

    private Raster? Nearest(int level)
    {
        for (var distance = 1; distance < Levels; distance++)
        {
            var (finer, coarser) = (Math.Min(level + distance, Levels - 1), Math.Max(level - distance, 0));
            if ((slots[finer].Raster ?? slots[coarser].Raster) is { } raster)
                return raster;
        }

        return null;
    }

    private struct Slot
    {
        public Raster? Raster;
        public Task<Raster>? Pending;
        public long FirstWanted;
        public long LastWanted;

        public void Replace(Raster? raster)
        {
            Raster?.OwnTexture?.Dispose();
            Raster = raster;
        }
    }
}
