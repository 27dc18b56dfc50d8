namespace Holdline.Engine.Drawing;

/// <summary>Where lines sit across their box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
