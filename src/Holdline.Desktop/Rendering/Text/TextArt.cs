using Holdline.Engine;
using Holdline.Engine.Drawing;
using SkiaSharp;

namespace Holdline.Desktop.Rendering.Text;

/// <summary>The artworks of the text runs lately drawn: a white face to be tinted, and the outline that lies under it.</summary>
internal sealed class TextArt : IDisposable
{
    // Shares of the font size.
    private const float CapitalHeight = 0.73f;
    private const float Drop = 0.045f;
    private const float Fattening = 0.009f;

    private static readonly SKColor Ink = new(0x23, 0x1a, 0x2e);

    /// <summary>
    /// While the runs take no more than this, none is forgotten: a battle's counters go back and forth over a few
    /// values, and each one made again would be garbage of tens of kilobytes.
    /// </summary>
    private const long BytesToKeep = 8 << 20;

    private readonly Dictionary<TextRun, (Artwork Face, Artwork? Outline)> runs = [];

    public (Artwork Face, Artwork? Outline) this[TextRun run] => runs.TryGetValue(run, out var art) ? art : runs[run] = Set(run);

    /// <summary>Forgets the runs not drawn since a frame once they take too much, so that a running counter leaves little behind.</summary>
    public void Trim(long frame)
    {
        var held = 0L;
        foreach (var (face, outline) in runs.Values)
            held += face.Bytes + (outline?.Bytes ?? 0);
        if (held > BytesToKeep)
            Forget(frame);
    }

    public void Dispose() => Forget(long.MaxValue);

    private void Forget(long frame)
    {
        foreach (var (run, (face, outline)) in runs)
        {
            if (face.LastFrame >= frame)
                continue;

            runs.Remove(run);
            face.Dispose();
            outline?.Dispose();
        }
    }

    private static (Artwork, Artwork?) Set(TextRun run)
    {
        var layout = new TextLayout(run);
        var size = layout.FontSize;
        using var shape = ShapeOf(run, layout);
        var extent = shape.Bounds;
        extent.Inflate(layout.Margin * size + 3, layout.Margin * size + 3);
        extent.Bottom += Drop * size;

        var face = Record(shape, extent, SKColors.White, run.IsOutlined ? Fattening * size : 0, 0);
        return (face, run.IsOutlined ? Record(shape, extent, Ink, layout.Margin * size, Drop * size) : null);
    }

    /// <summary>All the letters as one path around the box's centre, with y down.</summary>
    private static SKPath ShapeOf(TextRun run, TextLayout layout)
    {
        using var shape = new SKPathBuilder();
        var size = layout.FontSize;
        var edge = run.Box.X / 2 - layout.Margin * size;
        var y = (CapitalHeight - (layout.Lines.Count - 1) * TextLayout.LineHeight) / 2 * size;
        foreach (var line in layout.Lines)
        {
            var width = TextLayout.WidthOf(line) * size;
            var x = run.Align switch
            {
                TextAlign.Left => -edge,
                TextAlign.Right => edge - width,
                _ => -width / 2,
            };
            foreach (var glyph in line)
            {
                var scale = size / Fonts.Em;
                shape.AddPath(glyph.Shape, SKMatrix.CreateScaleTranslation(scale, scale, x, y));
                x += glyph.Advance * size;
            }

            y += TextLayout.LineHeight * size;
        }

        return shape.Detach();
    }

    private static Artwork Record(SKPath shape, SKRect extent, SKColor color, float spread, float drop)
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var canvas = recorder.BeginRecording(SKRect.Create(extent.Size));
        canvas.Translate(-extent.Left, -extent.Top);
        canvas.DrawPath(shape, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * spread);
        if (spread > 0)
            canvas.DrawPath(shape, paint);
        if (drop > 0)
        {
            canvas.Translate(0, drop);
            canvas.DrawPath(shape, paint);
        }

        var bounds = new Rect(extent.Left, -extent.Bottom, extent.Right, -extent.Top);
        return new Artwork(recorder.EndRecording(), bounds, sharpness: 1);
    }
}
