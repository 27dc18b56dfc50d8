using System.Text;
using SkiaSharp;

namespace Holdline.Desktop.Rendering.Text;

/// <summary>A character's shape at the size <see cref="Fonts.Em"/>, and its advance as a share of the font size.</summary>
internal sealed record Glyph(Rune Character, SKPath Shape, float Advance)
{
    public bool IsSpace => Rune.IsWhiteSpace(Character);
}
