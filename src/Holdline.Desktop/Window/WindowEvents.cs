using System.Runtime.InteropServices;
using Holdline.Desktop.Rendering;
using Holdline.Engine.Input;
using static Holdline.Desktop.Window.SdlEvent;

namespace Holdline.Desktop.Window;

/// <summary>
/// Passes each of the window's events to the game as it arrives. MonoGame only polls the mouse,
/// which loses a press and release that fall within one frame.
/// </summary>
internal sealed class WindowEvents : IDisposable
{
    private readonly InputState input;

    // Held here so that it lives for as long as native code may call it.
    private readonly Sdl.EventWatch watch;
    private bool takesText;

    public WindowEvents(InputState input)
    {
        this.input = input;
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
        Sdl.StopTextInput();
    }

    public Letterbox Letterbox { get; set; }

    public bool IsMinimized { get; private set; }

    /// <summary>Taken to be so until the window says otherwise, as a window that hears no word of its focus keeps it.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Text is taken only while a field has the focus, or an input method would swallow the other keys.</summary>
    public void TakeText(bool isWanted)
    {
        if (isWanted && !takesText)
            Sdl.StartTextInput();
        else if (!isWanted && takesText)
            Sdl.StopTextInput();
        takesText = isWanted;
    }

    public void Dispose() => Sdl.DeleteEventWatch(watch, 0);

    private unsafe int OnEvent(nint userData, nint address)
    {
        ref readonly var e = ref *(SdlEvent*)address;
        switch (e.Kind)
        {
            case Kinds.MouseMove:
                input.Move(PointOf(e));
                break;
            case Kinds.MouseDown when e.Button == LeftButton && Engine.Drawing.Screen.Bounds.Contains(PointOf(e)):
                input.Press(PointOf(e));
                break;
            case Kinds.MouseUp when e.Button == LeftButton:
                input.Release(PointOf(e));
                break;
            case Kinds.Wheel:
                input.Wheel(e.WheelNotches);
                break;
            case Kinds.KeyDown when e.Key == '\b':
                input.Type('\b');
                break;
            case Kinds.KeyDown or Kinds.KeyUp when e.Key is >= ' ' and <= '~':
                input.SetKey(char.ToUpperInvariant((char)e.Key), e.Kind == Kinds.KeyDown);
                break;
            case Kinds.Text:
                foreach (var character in Marshal.PtrToStringUTF8(address + TextOffset) ?? "")
                    input.Type(character);
                break;
            case Kinds.Window:
                OnWindowChange(e.WindowChange);
                break;
        }

        return 0;
    }

    private void OnWindowChange(WindowChanges change)
    {
        switch (change)
        {
            case WindowChanges.Minimized:
                IsMinimized = true;
                input.LetGo();
                break;
            case WindowChanges.Shown or WindowChanges.Maximized or WindowChanges.Restored:
                IsMinimized = false;
                break;
            case WindowChanges.FocusGained:
                HasFocus = true;
                break;
            case WindowChanges.FocusLost:
                // A button or key let go of in another window is never heard of here.
                HasFocus = false;
                input.LetGo();
                break;
        }
    }

    private Vector2 PointOf(in SdlEvent e) => Letterbox.ToScreen(new Vector2(e.X + 0.5f, e.Y + 0.5f));
}
