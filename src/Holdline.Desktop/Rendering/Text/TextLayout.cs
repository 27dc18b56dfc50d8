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

    /// <summary>A last line narrower than this share of the room is a scrap.</summary>
    private const float ShortestLastLine = 0.25f;

    /// <summary>How closely the narrowest room is sought, as a share of the font size.</summary>
    private const float BalanceStep = 0.05f;

    public TextLayout(TextRun run)
    {
        Margin = run.IsOutlined ? OutlineWidth : 0;
        var paragraphs = run.Text.ReplaceLineEndings("\n").Split('\n')
            .Select(text => text.EnumerateRunes().Select(character => Fonts.GlyphOf(character, run.Language)).ToArray())
            .ToList();

        for (FontSize = run.FontSize; ; FontSize *= 0.96f)
        {
            var room = run.Wraps ? run.Box.X / FontSize - 2 * Margin : float.MaxValue;
            Lines = [.. paragraphs.SelectMany(paragraph => Balanced(paragraph, room))];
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

    /// <summary>
    /// The lines of a paragraph. One whose last line would be a scrap, such as a lone syllable and its full stop, is
    /// wrapped as narrow as it goes in as many lines, so that they come out of much the same length.
    /// </summary>
    private static List<Glyph[]> Balanced(Glyph[] text, float room)
    {
        var lines = Wrap(text, room).ToList();
        if (lines.Count < 2 || WidthOf(lines[^1]) >= room * ShortestLastLine)
            return lines;

        var (narrow, wide) = (room / 2, room);
        while (wide - narrow > BalanceStep)
        {
            var middle = (narrow + wide) / 2;
            if (Wrap(text, middle).Count() == lines.Count)
                wide = middle;
            else
                narrow = middle;
        }

        return [.. Wrap(text, wide)];
    }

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
        : (IsUnspaced(before) || IsUnspaced(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)
            && !(IsKatakana(before) && IsKatakana(after));

    /// <summary>A run of katakana is one borrowed word, and stays whole on its line.</summary>
    private static bool IsKatakana(Glyph glyph) => glyph.Character.Value is (>= 0x30a0 and <= 0x30ff) or (>= 0xff66 and <= 0xff9f);

    /// <summary>Kana, ideographs and their punctuation; Korean has spaces, and breaks at them.</summary>
    private static bool IsUnspaced(Glyph glyph) =>
        glyph.Character.Value is (>= 0x3000 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff00 and <= 0xff9f);

    private static bool IsIn(string characters, Glyph glyph) =>
        glyph.Character.IsBmp && characters.Contains((char)glyph.Character.Value);
}
