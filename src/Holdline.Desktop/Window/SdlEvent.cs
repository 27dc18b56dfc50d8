/*
 * Lays named fields over the bytes of a native SDL event, so that a handler can read it in place
 * through a pointer. Kind must be checked first, as the other fields overlap.
 */
using System.Runtime.InteropServices;

namespace Holdline.Desktop.Window;

/// <summary>The fields that the game reads of SDL's event union. Which of them hold depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit)]
internal readonly struct SdlEvent
{
    public const int TextOffset = 12;
    public const byte LeftButton = 1;

    [FieldOffset(0)] public readonly Kinds Kind;
    [FieldOffset(12)] public readonly WindowChanges WindowChange;
    [FieldOffset(16)] public readonly byte Button;
    [FieldOffset(20)] public readonly int X;
    [FieldOffset(24)] public readonly int Y;
    /// <summary>
    /// Shares its bytes with X: a key event holds its key code where a mouse event holds its
    /// position.
    /// </summary>
    [FieldOffset(20)] public readonly int Key;
    [FieldOffset(32)] public readonly float WheelNotches;

    public enum Kinds
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    /// <summary>
    /// One byte wide, to match the field in SDL's window event.
    /// </summary>
    public enum WindowChanges : byte
    {
        Shown = 1,
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }
}
