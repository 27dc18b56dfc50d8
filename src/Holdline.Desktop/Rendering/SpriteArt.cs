using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Holdline.Engine.Drawing;
using Holdline.Engine.Storage;
using SkiaSharp;
using Svg.Skia;

namespace Holdline.Desktop.Rendering;

/// <summary>The artworks of all sprites, read from their SVG files ahead of need.</summary>
public sealed class SpriteArt(ContentFolder content) : IDisposable
{
    /// <summary>Backdrops, from this many pixels of art upwards, lie still and upright, and need no extra sharpness.</summary>
    private const float BackdropArea = 1_000_000;
    private const float Sharpness = 4f / 3;

    private static readonly Lock Reading = new();

    private readonly ConcurrentDictionary<string, Artwork> byName = [];
    private readonly List<Artwork> drawn = [];
    private (Sprite? Sprite, Artwork Artwork)[] byIndex = [];
    private Task preloading = Task.CompletedTask;
    private volatile bool isDisposed;

    internal Artwork this[Sprite sprite]
    {
        get
        {
            if (sprite.Index >= byIndex.Length)
                Array.Resize(ref byIndex, sprite.Index * 2 + 64);

            ref var entry = ref byIndex[sprite.Index];
            if (entry.Sprite != sprite)
            {
                entry = (sprite, Load(sprite));
                if (!drawn.Contains(entry.Artwork))
                    drawn.Add(entry.Artwork);
            }

            return entry.Artwork;
        }
    }

    /// <summary>Reads a sprite's file into a picture that starts at the top left of its bounds.</summary>
    public static SKPicture Read(ContentFolder content, Sprite sprite)
    {
        using var file = new MemoryStream(content.ReadBytes(sprite.File));
        using var svg = new SKSvg();
        try
        {
            SKPicture picture;
            lock (Reading)
                picture = svg.Load(file) ?? throw new InvalidDataException("the file holds no picture");

            // Recorded again, so that the parsed document need not be kept.
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(sprite.Size.X, sprite.Size.Y));
            canvas.Scale(sprite.Size.X / picture.CullRect.Width, sprite.Size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is not (TypeInitializationException or DllNotFoundException))
        {
            throw content.Broken(sprite.File, e.Message, e);
        }
    }

    /// <summary>Starts reading and rasterising everything in the background.</summary>
    internal void Preload(float density) => preloading = Task.Factory.StartNew(
        () =>
        {
            // The stage's own library belongs to the main thread.
            var sprites = new SpriteLibrary(content);

            // The largest first, since a frame that had to make one of those itself would stall longest.
            var all = sprites.Names.Select(name => sprites[name]).OrderByDescending(AreaOf);
            var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 2, 1, 3) };
            Parallel.ForEach(
                Partitioner.Create(all.TakeWhile(_ => !isDisposed), EnumerablePartitionerOptions.NoBuffering),
                workers,
                sprite => Load(sprite).Prepare(density));
        },
        TaskCreationOptions.LongRunning);

    /// <summary>Waits for the preloading, and throws what it met.</summary>
    internal void FinishPreloading()
    {
        Task.WaitAny(preloading);
        if (preloading.Exception?.Flatten().InnerException is { } fault)
            ExceptionDispatchInfo.Throw(fault);
    }

    internal void Trim(long frame)
    {
        if (preloading.IsFaulted)
            FinishPreloading();
        foreach (var artwork in drawn)
            artwork.Trim(frame);
    }

    public void Dispose()
    {
        isDisposed = true;
        Task.WaitAny(preloading);
        foreach (var artwork in byName.Values)
            artwork.Dispose();
    }

    private static float AreaOf(Sprite sprite) => sprite.Size.X * sprite.Size.Y;

    private Artwork Load(Sprite sprite) => byName.GetOrAdd(
        sprite.Name, _ => new Artwork(Read(content, sprite), sprite.Bounds, AreaOf(sprite) >= BackdropArea ? 1 : Sharpness));
}
