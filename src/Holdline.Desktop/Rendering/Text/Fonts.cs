using System.Collections.Concurrent;
using System.Text;
using Holdline.Engine.Localization;
using SkiaSharp;

namespace Holdline.Desktop.Rendering.Text;

/// <summary>The system's heaviest plain fonts, chosen character by character.</summary>
public static class Fonts
{
    /// <summary>The font size at which shapes are kept.</summary>
    internal const float Em = 100;

    /// <summary>Extra room after each letter, as a share of the font size: outlines would clog tight lettering.</summary>
    private const float Tracking = 0.02f;

    private static readonly SKFontStyle Heavy = new(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    private static readonly string[] Families = ["Noto Sans CJK JP", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    private static readonly Lazy<SKTypeface> Main = new(() =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, Heavy)).FirstOrDefault(face => face != null)
        ?? SKTypeface.FromFamilyName(null, Heavy));

    private static readonly ConcurrentDictionary<(Rune, string), Glyph> Glyphs = [];
    private static readonly ConcurrentDictionary<(string Family, int Weight), SKFont> Opened = [];

    /// <summary>Whether some font has the script of a language.</summary>
    public static bool CanShow(string language) => FontFor(new Rune(ScriptOf(language).Sample), language) != null;

    /// <summary>Opens the main font and reads its digits and Latin letters ahead of need. Safe on any thread.</summary>
    public static void Preload()
    {
        for (var character = ' '; character <= '~'; character++)
            GlyphOf(new Rune(character), Translator.DefaultLanguage);
    }

    /// <summary>A character that no font has is shown as the main font's empty box.</summary>
    internal static Glyph GlyphOf(Rune character, string language) => Glyphs.GetOrAdd((character, language), static key =>
    {
        var (character, language) = key;
        var font = FontFor(character, language) ?? Open(Main.Value);
        var id = font.GetGlyph(character.Value);
        var shape = font.GetGlyphPath(id) ?? new SKPath();
        return new Glyph(character, shape, font.GetGlyphWidths([id])[0] / Em + Tracking);
    });

    private static (string Tag, char Sample) ScriptOf(string language) => language switch
    {
        "Korean" => ("ko", '한'),
        "Japanese" => ("ja", 'あ'),
        _ => ("en", 'A'),
    };

    private static SKFont? FontFor(Rune character, string language)
    {
        var main = Open(Main.Value);
        if (main.ContainsGlyph(character.Value))
            return main;

        var face = SKFontManager.Default.MatchCharacter(null, Heavy, [ScriptOf(language).Tag], character.Value);
        return face == null ? null : Open(face);
    }

    private static SKFont Open(SKTypeface face) => Opened.GetOrAdd(
        (face.FamilyName, face.FontWeight),
        _ => new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true });
}
