using Holdline.Desktop.Rendering.Text;
using Holdline.Engine.Drawing;

namespace Holdline.Desktop.Tests.Rendering;

public sealed class TextLayoutTests
{
    private const string DiskJapanese =
        "進行状況を保存できません。ディスクが満杯か読み取り専用の可能性があります。自動で再試行します。";

    private const string DiskEnglish =
        "Your progress cannot be saved. The disk may be full or read-only. The game will keep trying.";

    /// <summary>Texts in the save notice's box, with a word that must stay whole on one line.</summary>
    [ScriptTheory("Japanese")]
    [InlineData(DiskJapanese, "Japanese", "ディスク")]
    [InlineData(DiskEnglish, "English", "keep")]
    [InlineData("セーブデータが壊れていたため、バックアップを読み込みました。", "Japanese", "バックアップ")]
    public void AWordStaysWholeAndNoLineIsAScrap(string text, string language, string word)
    {
        var lines = LinesOf(text, language, 590);

        Assert.True(lines.Count > 1);
        Assert.Contains(lines, line => line.Contains(word, StringComparison.Ordinal));
        Assert.Equal(text.Replace(" ", "", StringComparison.Ordinal), string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
        Assert.InRange(lines[^1].Length, lines.Max(line => line.Length) / 4, int.MaxValue);
    }

    [ScriptFact("Japanese")]
    public void AKatakanaRunTooLongForItsLineStillBreaks()
    {
        var lines = LinesOf(string.Concat(Enumerable.Repeat("アイスクリーム", 6)), "Japanese", 300);

        Assert.True(lines.Count > 1);
    }

    /// <summary>
    /// Japanese texts in their boxes, broken after a sentence or before a new word rather than inside a word or before
    /// an ending. The first two fill their lines without evening out; the enemy descriptions would end on a lone
    /// syllable, and evened out at the narrowest width they split a verb from its ending or a word in two.
    /// </summary>
    [ScriptTheory("Japanese")]
    [InlineData("司令官、ゲームはいかがですか？星で評価してください！", 780, 130, 46, "星で評価してください！")]
    [InlineData("改善できる点は？ここをタップして入力してください。", 740, 230, 42, "入力してください。")]
    [InlineData("周りの群れを回復する。先に倒そう。", 740, 180, 48, "周りの群れを回復する。")]
    [InlineData("兵士を丸のみにする。近づけるな。", 740, 180, 48, "兵士を丸のみにする。")]
    [InlineData("手裏剣が兵士から兵士へと跳ね回る。", 740, 180, 48, "兵士へと跳ね回る。")]
    public void LinesBreakWhereAWordEnds(string text, float width, float height, float fontSize, string line)
    {
        var lines = LinesOf(text, "Japanese", width, fontSize, height);

        Assert.Equal(2, lines.Count);
        Assert.Contains(line, lines);
    }

    /// <summary>A katakana run too long for its line is cut, but never so that punctuation or a long vowel mark leads.</summary>
    [ScriptTheory("Japanese")]
    [InlineData("アイウエオカキクケコサシスセソタチツテト。")]
    [InlineData("アイウエオカキクケコサシスセソタチツテトーナニヌネノ")]
    [InlineData("アイウエオカキクケコサシスセソタチツテトッ")]
    public void ACutThroughALongRunLeavesNoPunctuationLeading(string text)
    {
        var lines = LinesOf(text, "Japanese", 200);

        Assert.True(lines.Count > 1);
        Assert.Equal(text, string.Concat(lines));
        Assert.All(lines.Skip(1), line => Assert.DoesNotContain(line[0], "。、」）ーッ"));
    }

    private static List<string> LinesOf(string text, string language, float width, float fontSize = 38, float height = 1000)
    {
        var run = new TextRun(text, fontSize, new Vector2(width, height), TextAlign.Center, Wraps: true, IsOutlined: false, language);
        return [.. new TextLayout(run).Lines.Select(line => string.Concat(line.Select(glyph => glyph.Character.ToString())))];
    }
}
