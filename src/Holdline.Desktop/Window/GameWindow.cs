/*
 * Opens the game's window and runs MonoGame's loop in it. Open sets SDL's hints, then constructs
 * the window, and reports a missing display or graphics device as NoDisplayException. Play stores
 * the stage and its helpers, then blocks in Run, which calls Update to pace and step the stage and
 * Draw to paint it. Play also disposes of the renderer, so a window can be played only once.
 */
using System.Runtime.InteropServices;
using Holdline.Desktop.Audio;
using Holdline.Desktop.Rendering;
using Holdline.Engine;
using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Microsoft.Xna.Framework.Graphics;
using static System.FormattableString;
using Xna = Microsoft.Xna.Framework;

namespace Holdline.Desktop.Window;

/// <summary>The window and its loop: events in, one step of the stage, a picture out.</summary>
internal sealed class GameWindow : Xna.Game
{
    private readonly Painter painter = new();
    private readonly FramePacer pacer = new();
    private readonly Renderer renderer;
    /// <summary>
    /// Empty until Play fills it in, which must happen before Run, since Update and Draw read it.
    /// </summary>
    private (Stage Stage, Speakers Speakers, WindowEvents Events, WindowPresence Presence) playing;
    private bool hasDrawn;
    /// <summary>
    /// Set on a signal's thread and read by the loop, hence volatile.
    /// </summary>
    private volatile bool isAskedToClose;

    private GameWindow(ContentFolder content)
    {
        // The base constructor has already started SDL's video, so the driver is known. The two
        // named here open windows that nobody sees.
        if (Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is null or "offscreen" or "dummy")
            throw new NoDisplayException("the display cannot be reached");

        Window.Title = "Holdline";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        // Without a fixed step or an inactive sleep, MonoGame adds no waits of its own to those of
        // the pacer.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;

        var height = FirstHeight();
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = height * Screen.Width / Screen.Height,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        // Created now rather than in Run, because the renderer below needs the device.
        graphics.CreateDevice();
        Sdl.SetWindowMinimumSize(Window.Handle, Screen.Width / 4, Screen.Height / 4);
        renderer = new Renderer(GraphicsDevice, content);
    }

    public static GameWindow Open(ContentFolder content)
    {
        if (!Displays.IsAnyNamed)
            throw new NoDisplayException("there is no display");

        // Hints must be set before the constructor starts SDL's video, which reads them.
        if (Displays.IsX11Only)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        // The click that brings the window to the front also reaches the game.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        // Keeps SDL from installing its own SIGINT and SIGTERM handlers; Play registers the
        // game's.
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        try
        {
            return new GameWindow(content);
        }
        catch (Exception e) when (e is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new NoDisplayException("the display has no working OpenGL", e);
        }
    }

    /// <summary>Runs a stage until the window is closed or the process is asked to end.</summary>
    public void Play(Stage stage, Speakers speakers)
    {
        // Disposal runs in reverse: the renderer first, then the signal handlers, and the event
        // watch last.
        using var events = new WindowEvents(stage.Input) { Letterbox = CurrentLetterbox() };
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        using (renderer)
        {
            playing = (stage, speakers, events, new WindowPresence(stage, speakers.SetPaused));
            Run();
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var (stage, speakers, events, presence) = playing;
        // Exit only asks the loop to stop, so the rest of this Update still runs.
        if (isAskedToClose)
            Exit();

        // The rate follows the presence as the last frame left it; Frame below may change it for
        // the next wait.
        var seconds = pacer.Wait(presence.FrameRate);
        events.Letterbox = CurrentLetterbox();
        if (!presence.Frame(seconds, events.IsMinimized, events.HasFocus))
        {
            // Out of focus, the still picture is drawn on, for a window that is in view.
            if (presence.IsMinimized)
                SuppressDraw();
            return;
        }

        events.TakeText(stage.Ui.Focus != null);
        speakers.Update();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        renderer.Draw(painter.Paint(playing.Stage));
        if (hasDrawn)
            return;

        hasDrawn = true;

        // Only now, so that the first frame does not queue behind art that it has no use for.
        renderer.Preload();
        Log.Info(Invariant($"First frame drawn at {GraphicsDevice.Viewport.Width}x{GraphicsDevice.Viewport.Height}."));
    }

    /// <summary>Most of the desktop's height, in a multiple that keeps the shape exact.</summary>
    private static int FirstHeight()
    {
        Span<int> desktop = stackalloc int[4];
        if (Sdl.GetDisplayUsableBounds(0, desktop) != 0)
            return Screen.Height / 2;

        // The smaller of the full height and the height that the full width allows. With 1040
        // usable and width to spare, nine tenths is 936, rounded down to 928.
        var fitting = Math.Min(desktop[3], desktop[2] * Screen.Height / Screen.Width) * 9 / 10;
        return Math.Max(fitting / 16 * 16, Screen.Height / 4);
    }

    private Letterbox CurrentLetterbox() => new(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);

    /// <summary>
    /// Cancel holds off the signal's default ending of the process, so that the next Update can
    /// exit and Play can clean up.
    /// </summary>
    private void Close(PosixSignalContext signal) => signal.Cancel = isAskedToClose = true;
}
