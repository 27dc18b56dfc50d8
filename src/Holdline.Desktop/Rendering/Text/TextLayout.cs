using System.Text;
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

    /// <summary>Marks after which a line of unspaced text ends well.</summary>
    private const string Closing = "、。，．！？）」』】";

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
    /// The lines of a paragraph. Unspaced text ends its lines where words end, where that costs no extra line. One
    /// whose last line would be a scrap, such as a lone syllable and its full stop, is wrapped as narrow as it goes in
    /// as many lines, so that they come out of much the same length; that moves the breaks, so it first tries widths
    /// that split no more words, since a split word is worse than the scrap it mends.
    /// </summary>
    private static List<Glyph[]> Balanced(Glyph[] text, float room)
    {
        var plain = Wrap(text, room, atWordEnds: false).ToList();
        var lines = Wrap(text, room, atWordEnds: true).ToList();
        if (lines.Count != plain.Count)
            lines = plain;
        if (lines.Count < 2 || WidthOf(lines[^1]) >= room * ShortestLastLine)
            return lines;

        var splits = SplitWords(lines);
        foreach (var atWordEnds in (bool[])[true, false])
        {
            bool Fits(float width)
            {
                var tried = Wrap(text, width, atWordEnds).ToList();
                return tried.Count == lines.Count && (!atWordEnds || SplitWords(tried) <= splits);
            }

            if (!Fits(room))
                continue;

            var (narrow, wide) = (room / 2, room);
            while (wide - narrow > BalanceStep)
            {
                var middle = (narrow + wide) / 2;
                if (Fits(middle))
                    wide = middle;
                else
                    narrow = middle;
            }

            var even = Wrap(text, wide, atWordEnds).ToList();
            if (!atWordEnds || WidthOf(even[^1]) >= room * ShortestLastLine)
                return even;
        }

        return lines;
    }

    /// <summary>How many of the breaks between the lines fall inside a word.</summary>
    private static int SplitWords(List<Glyph[]> lines) => lines.Zip(lines.Skip(1))
        .Count(pair => pair.First.Length > 0 && pair.Second.Length > 0 && !EndsWord(pair.First[^1], pair.Second[0]));

    /// <summary>
    /// Greedy lines of at most the room. With <paramref name="atWordEnds"/>, a line of unspaced text that must break
    /// ends after a punctuation mark or else where a word likely ends, if one lies in its second half.
    /// </summary>
    private static IEnumerable<Glyph[]> Wrap(Glyph[] text, float room, bool atWordEnds)
    {
        var (start, lastBreak, lastWordEnd, lastClause, width) = (0, 0, 0, 0, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (i > start && MayBreak(text[i - 1], text[i]))
            {
                lastBreak = i;
                if (EndsWord(text[i - 1], text[i]))
                    lastWordEnd = i;
                if (IsIn(Closing, text[i - 1]))
                    lastClause = i;
            }

            width += text[i].Advance;
            if (width <= room || text[i].IsSpace)
                continue;

            var end = i - Math.Max(start, lastBreak) >= LongestWord ? Forced(text, start, i) : lastBreak;
            if (atWordEnds && end == lastBreak)
                end = new[] { lastClause, lastWordEnd }.FirstOrDefault(at => at > start && WidthOf(text[start..at]) >= room / 2, end);
            if (end <= start)
                continue;

            yield return [.. text[start..end].Reverse().SkipWhile(glyph => glyph.IsSpace).Reverse()];
            (start, width) = (end, WidthOf(text[end..(i + 1)]));
        }

        yield return text[start..];
    }

    /// <summary>
    /// Where a word too long for any line is cut: before the character that overflows, or a little earlier, so that
    /// no line starts with closing punctuation or ends with opening punctuation.
    /// </summary>
    private static int Forced(Glyph[] text, int start, int overflow)
    {
        for (var end = overflow; end > start + 1; end--)
        {
            if (!IsIn(NeverFirst, text[end]) && !IsIn(NeverLast, text[end - 1]))
                return end;
        }

        return overflow;
    }

    /// <summary>
    /// Whether a break that is allowed also falls where a word ends. Unspaced text has no spaces to say so; a break
    /// after punctuation, or before a character that starts a new run of ideographs or katakana, is a likely end,
    /// while one inside a run of ideographs, between a number and its counter, or before hiragana (an ending or a
    /// particle), splits a word.
    /// </summary>
    private static bool EndsWord(Glyph before, Glyph after) =>
        before.IsSpace || after.IsSpace || IsIn(Closing, before)
        || !IsHiragana(after) && !(IsIdeograph(after) && (IsIdeograph(before) || Rune.IsDigit(before.Character)));

    private static bool MayBreak(Glyph before, Glyph after) => before.IsSpace || after.IsSpace
        ? !after.IsSpace
        : (IsUnspaced(before) || IsUnspaced(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)
            && !(IsKatakana(before) && IsKatakana(after));

    /// <summary>A run of katakana is one borrowed word, and stays whole on its line.</summary>
    private static bool IsKatakana(Glyph glyph) => glyph.Character.Value is (>= 0x30a0 and <= 0x30ff) or (>= 0xff66 and <= 0xff9f);

    private static bool IsHiragana(Glyph glyph) => glyph.Character.Value is >= 0x3041 and <= 0x309f;

    private static bool IsIdeograph(Glyph glyph) => glyph.Character.Value is (>= 0x3400 and <= 0x9fff) or 0x3005;

    /// <summary>Kana, ideographs and their punctuation; Korean has spaces, and breaks at them.</summary>
    private static bool IsUnspaced(Glyph glyph) =>
        glyph.Character.Value is (>= 0x3000 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff00 and <= 0xff9f);

    private static bool IsIn(string characters, Glyph glyph) =>
        glyph.Character.IsBmp && characters.Contains((char)glyph.Character.Value);
}
