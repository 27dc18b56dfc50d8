/*
 * Holds the interface's shared colours, each built once from a red, green and blue hex number when
 * the class is first used, so a value changed here changes wherever the field is read.
 */
namespace Holdline.Game.Core.Screens;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex(0x231a2e);
    public static readonly Color Ink = Color.Hex(0x4a3b5c);
    public static readonly Color Navy = Color.Hex(0x30335e);
    public static readonly Color Sky = Color.Hex(0x45a8ff);
    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color Green = Color.Hex(0x6fdc4b);
    public static readonly Color Red = Color.Hex(0xff4d5e);
    public static readonly Color Gem = Color.Hex(0xe06bff);
    public static readonly Color Energy = Color.Hex(0x35d6f2);

    /// <summary>What a cover lays over the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x15111f).Faded(0.78f);
}
