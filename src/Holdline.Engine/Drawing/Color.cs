namespace Holdline.Engine.Drawing;

/// <summary>A colour with straight, not premultiplied, alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    /// <summary>The same colour with its alpha multiplied by a factor from 0 to 1.</summary>
    public Color Faded(float factor) => this with { A = Mix(0, A, factor) };

    /// <summary>This colour seen through a tint.</summary>
    public Color Times(Color tint) =>
        new((byte)(R * tint.R / 255), (byte)(G * tint.G / 255), (byte)(B * tint.B / 255), (byte)(A * tint.A / 255));

    private static byte Mix(byte from, byte to, float t) => (byte)(from + (to - from) * Math.Clamp(t, 0, 1) + 0.5f);
}
