using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Holdline.Desktop.Window;

namespace Holdline.Tools.Gallery;

/// <summary>An X server without a monitor, on a free display number.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    public VirtualScreen()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1200x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start) ?? throw new Win32Exception();
        }
        catch (Win32Exception e)
        {
            throw new IOException("There is no display, and Xvfb is not installed.", e);
        }

        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb could not start a virtual screen."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Display { get; }

    /// <summary>Gives this process a virtual screen if it has no display.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (Displays.IsAnyNamed)
            return null;

        // Native libraries do not see the variables that managed code sets.
        var screen = new VirtualScreen();
        _ = SetVariable("DISPLAY", screen.Display, 1);
        return screen;
    }

    public void Dispose()
    {
        // Asked to end, not killed, so that it removes its socket.
        const int Terminate = 15;
        _ = Signal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
