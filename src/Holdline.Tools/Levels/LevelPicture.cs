/*
 * Draws a level as a PNG: a caption on top, the battlefield on the left and a legend of turns on
 * the right. Draw sizes the image, then paints the map before the turns, because later shapes
 * cover earlier ones. Positions are in battlefield units, with y pointing up, until ToPixels turns
 * them into pixels, with y pointing down. One paint object serves all shapes and text, and is set
 * anew for each.
 */
using Holdline.Game.Core.Records;
using Holdline.Tools.Checking.Rules;
using SkiaSharp;
using static System.FormattableString;

namespace Holdline.Tools.Levels;

/// <summary>A plan of a level: its roads, the part that the player sees, and where each turn's enemies start.</summary>
public sealed class LevelPicture(SKCanvas canvas, SKPaint paint, SKFont font)
{
    private const float PixelsPerUnit = 22;
    /// <summary>
    /// These are pixels, unlike the battlefield units of the lines below.
    /// </summary>
    private const float LegendWidth = 470, LegendTop = 96, LegendStep = 28, CaptionHeight = 56;
    private const float DefendedLine = -9.2f, RoadHalfWidth = 3.8f;

    /// <summary>
    /// The plan spans 44 by 48 units, or 968 by 1056 pixels. ScreenHalf is half the screen's size,
    /// measured from the battlefield's origin.
    /// </summary>
    private static readonly Vector2 TopLeft = new(-22, 32), BottomRight = new(22, -16), ScreenHalf = new(8.44f, 15);
    private static readonly SKColor Ground = new(0xff2b3040), Road = new(0xff4a5164), Ink = new(0xfff1f0f5);
    private static readonly SKColor Outline = new(0xff231a2e), Danger = new(0xffff5d5d);

    /// <summary>
    /// Also printed by the editing commands as their result.
    /// </summary>
    public static string Caption(int number, DataLevel level) => Invariant(
        $"Level {number}: {level.DataMap.TypeMap}, {level.DataMap.TypeShapeMap}, {level.Energy} energy, ")
        + Invariant($"{level.DataTurnEnermy.Sum(turn => turn.DataSqawns.Count)} enemies in {level.DataTurnEnermy.Count} turns");

    /// <summary>The plan as a PNG.</summary>
    public static byte[] Draw(int number, DataLevel level)
    {
        var corner = ToPixels(BottomRight);
        // The map ends at 1112 pixels, which is room for 36 turns in the legend. With 37 the
        // legend needs 96 + 28 * 37 = 1132, and the image grows to that.
        var height = Math.Max(corner.Y, LegendTop + LegendStep * level.DataTurnEnermy.Count);
        using var surface = SKSurface.Create(new SKImageInfo((int)(corner.X + LegendWidth), (int)height));
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2 };
        using var font = new SKFont(SKTypeface.Default, 18);
        // Remains visible behind the caption and the legend, which the map doesn't cover.
        surface.Canvas.Clear(Outline);

        var picture = new LevelPicture(surface.Canvas, paint, font);
        picture.Label(Caption(number, level), new SKPoint(16, 35));
        picture.DrawMap(level.DataMap);
        foreach (var (index, turn) in level.DataTurnEnermy.Index())
            picture.DrawTurn(index, turn);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Where a point of the battlefield lies in the picture.</summary>
    public static SKPoint ToPixels(Vector2 point) =>
        new((point.X - TopLeft.X) * PixelsPerUnit, (TopLeft.Y - point.Y) * PixelsPerUnit + CaptionHeight);

    /// <summary>Golden-angle steps keep the colours of neighbouring turns apart.</summary>
    public static SKColor ColourOf(int turnIndex) => SKColor.FromHsv((100 + turnIndex * 137.5f) % 360, 65, 100);

    private void DrawMap(DataMap map)
    {
        // Must come first, as it fills the whole plan.
        Box(TopLeft, BottomRight, Ground);
        Box(new(-RoadHalfWidth, 31), new(RoadHalfWidth, BottomRight.Y), Road);
        // Side roads start at the middle of the main road, so the overlap leaves no gap between
        // them.
        if (map.HasRoad(DirectionSqawn.Right))
            Box(new(0, 7), new(21, 2), Road);
        if (map.HasRoad(DirectionSqawn.Left))
            Box(new(-21, 7), new(0, 2), Road);

        Box(-ScreenHalf, ScreenHalf, Ink, SKPaintStyle.Stroke);
        Label("screen", ToPixels(new(-ScreenHalf.X + 0.3f, ScreenHalf.Y - 1)));
        // A band 0.2 units high, about 4 pixels, centred on the line.
        Box(new(-RoadHalfWidth, DefendedLine + 0.1f), new(RoadHalfWidth, DefendedLine - 0.1f), Danger);
        Label("defended line", ToPixels(new(-2.8f, DefendedLine - 1.2f)));

        foreach (var special in map.DataSpecialObjects)
        {
            // A square of 0.8 units centred on the object, with its name below.
            Box(special.Position - new Vector2(0.4f), special.Position + new Vector2(0.4f), Ink);
            Label(special.specialObj.ToString(), ToPixels(special.Position + new Vector2(-1.6f, -1.3f)));
        }
    }

    private void DrawTurn(int index, DataTurnEnermy turn)
    {
        // Bosses get a larger dot; the colour is the turn's and matches its legend entry.
        foreach (var enemy in turn.DataSqawns)
            Dot(ToPixels(enemy.Position), LevelRule.IsBoss(enemy.IdEnermy) ? 14 : 5, ColourOf(index));

        var key = new SKPoint(ToPixels(BottomRight).X + 24, LegendTop + index * LegendStep);
        // The id and level are those of the first enemy. A turn without enemies has none to read,
        // but still keeps its line in the legend.
        var who = turn.DataSqawns is [var first, ..]
            ? Invariant($"{turn.DataSqawns.Count} x enemy {first.IdEnermy}, level {first.level}")
            : "no enemies";
        // Text is placed by its baseline, so the dot is raised 6 pixels to sit beside the middle
        // of the letters.
        Dot(key - new SKPoint(0, 6), 8, ColourOf(index));
        Label(Invariant($"{index + 1}.  at {turn.timeToSqawn} s:  {who}"), key + new SKPoint(18, 0));
    }

    private void Box(Vector2 from, Vector2 to, SKColor colour, SKPaintStyle style = SKPaintStyle.Fill)
    {
        var (a, b) = (ToPixels(from), ToPixels(to));
        // The corners may come in any opposite pair: the screen's box runs from bottom left to top
        // right, which would give a rectangle with its top below its bottom if it were not put in
        // order.
        canvas.DrawRect(new SKRect(a.X, a.Y, b.X, b.Y).Standardized, Paint(colour, style));
    }

    private void Dot(SKPoint centre, float radius, SKColor colour)
    {
        // The larger dark circle goes first, and the coloured one leaves a rim of 1.5 pixels
        // around it.
        canvas.DrawCircle(centre, radius + 1.5f, Paint(Outline));
        canvas.DrawCircle(centre, radius, Paint(colour));
    }

    private void Label(string text, SKPoint start) => canvas.DrawText(text, start, SKTextAlign.Left, font, Paint(Ink));

    /// <summary>
    /// Returns the shared paint, so the result holds only until the next call; use it at once.
    /// Style falls back to fill unless given, which keeps the screen's stroke from carrying over to
    /// later shapes.
    /// </summary>
    private SKPaint Paint(SKColor colour, SKPaintStyle style = SKPaintStyle.Fill)
    {
        paint.Color = colour;
        paint.Style = style;
        return paint;
    }
}
