using System.Text;
using SkiaSharp;

namespace Holdline.Desktop.Rendering.Text;

/// <summary>A character's shape, drawn <paramref name="ShapeSize"/> high, and its advance as a share of the font size.</summary>
internal sealed record Glyph(Rune Character, SKPath Shape, float Advance, float ShapeSize)
{
    public bool IsSpace => Rune.IsWhiteSpace(Character);
}
