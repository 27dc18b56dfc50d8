using Holdline.Engine.Drawing;

namespace Holdline.Desktop.Rendering.Text;

/// <summary>A run broken into lines at the largest size that fits its box. Measures are shares of the font size.</summary>
internal sealed class TextLayout
{
    public const float OutlineWidth = 0.115f;
    public const float LineHeight = 1.22f;

    /// <summary>Anything longer is no word, and may break anywhere.</summary>
    private const int LongestWord = 20;
    private const string NeverFirst = "、。，．・：；？！ー…）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    private const string NeverLast = "（「『【(";

    public TextLayout(TextRun run)
    {
        Margin = run.IsOutlined ? OutlineWidth : 0;
        var paragraphs = run.Text.ReplaceLineEndings("\n").Split('\n')
            .Select(text => text.EnumerateRunes().Select(character => Fonts.GlyphOf(character, run.Language)).ToArray())
            .ToList();

        for (FontSize = run.FontSize; ; FontSize *= 0.96f)
        {
            var room = run.Wraps ? run.Box.X / FontSize - 2 * Margin : float.MaxValue;
            Lines = [.. paragraphs.SelectMany(paragraph => Wrap(paragraph, room))];
            var size = new Vector2(Lines.Max(WidthOf), (Lines.Count - 1) * LineHeight + 1) + new Vector2(2 * Margin);
            var largest = Math.Min(run.Box.X / size.X, run.Box.Y / size.Y);
            if (largest >= FontSize || !run.Wraps || FontSize < 1)
            {
                FontSize = Math.Clamp(largest, 0, FontSize);
                return;
            }
        }
    }

    /// <summary>In pixels.</summary>
    public float FontSize { get; }

    /// <summary>What the outline adds on each side.</summary>
    public float Margin { get; }

    public List<Glyph[]> Lines { get; }

    public static float WidthOf(Glyph[] line) => line.Sum(glyph => glyph.Advance);

    private static IEnumerable<Glyph[]> Wrap(Glyph[] text, float room)
    {
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (i > start && MayBreak(text[i - 1], text[i]))
                lastBreak = i;

            width += text[i].Advance;
            var end = i - Math.Max(start, lastBreak) >= LongestWord ? i : lastBreak;
            if (width <= room || text[i].IsSpace || end <= start)
                continue;

            yield return [.. text[start..end].Reverse().SkipWhile(glyph => glyph.IsSpace).Reverse()];
            (start, width) = (end, WidthOf(text[end..(i + 1)]));
        }

        yield return text[start..];
    }

    private static bool MayBreak(Glyph before, Glyph after) => before.IsSpace || after.IsSpace
        ? !after.IsSpace
        : (IsUnspaced(before) || IsUnspaced(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before);

    /// <summary>Kana, ideographs and their punctuation; Korean has spaces, and breaks at them.</summary>
    private static bool IsUnspaced(Glyph glyph) =>
        glyph.Character.Value is (>= 0x3000 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff00 and <= 0xff9f);

    private static bool IsIn(string characters, Glyph glyph) =>
        glyph.Character.IsBmp && characters.Contains((char)glyph.Character.Value);
}
