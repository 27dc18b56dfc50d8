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
    [Theory]
    [InlineData(DiskJapanese, "Japanese", "ディスク")]
    [InlineData(DiskEnglish, "English", "keep")]
    [InlineData("セーブデータが壊れていたため、バックアップを読み込みました。", "Japanese", "バックアップ")]
    public void AWordStaysWholeAndNoLineIsAScrap(string text, string language, string word)
    {
        if (!Fonts.CanShow(language))
            return;

        var lines = LinesOf(text, language, 590);

        Assert.True(lines.Count > 1);
        Assert.Contains(lines, line => line.Contains(word, StringComparison.Ordinal));
        Assert.Equal(text.Replace(" ", "", StringComparison.Ordinal), string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
        Assert.InRange(lines[^1].Length, lines.Max(line => line.Length) / 4, int.MaxValue);
    }

    [Fact]
    public void AKatakanaRunTooLongForItsLineStillBreaks()
    {
        if (!Fonts.CanShow("Japanese"))
            return;

        var lines = LinesOf(string.Concat(Enumerable.Repeat("アイスクリーム", 6)), "Japanese", 300);

        Assert.True(lines.Count > 1);
    }

    private static List<string> LinesOf(string text, string language, float width)
    {
        var run = new TextRun(text, 38, new Vector2(width, 1000), TextAlign.Center, Wraps: true, IsOutlined: false, language);
        return [.. new TextLayout(run).Lines.Select(line => string.Concat(line.Select(glyph => glyph.Character.ToString())))];
    }
}
