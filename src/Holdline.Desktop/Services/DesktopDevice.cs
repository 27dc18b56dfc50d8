/*
 * Tells whether a network is reachable and hands links and settings pages to the operating system.
 * The mode either fixes reachability at construction or, when it is the system's, has a timer
 * refresh it each second until disposal. Both ways of opening something end in the same shell
 * launch.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using Holdline.Engine;
using Holdline.Game.Core.Services;

namespace Holdline.Desktop.Services;

/// <summary>A desktop computer: it has a browser, perhaps network settings, and nothing that vibrates.</summary>
public sealed class DesktopDevice : IDevice, IDisposable
{
    /// <summary>
    /// Tried in order: the first whose program lies in a PATH folder is launched.
    /// </summary>
    private static readonly (string Program, string Arguments)[] LinuxNetworkSettings =
        [("gnome-control-center", "wifi"), ("systemsettings", "kcm_networkmanagement"), ("nm-connection-editor", "")];

    private readonly Timer? poll;
    /// <summary>
    /// Volatile, since the timer writes it on a pool thread while others read it.
    /// </summary>
    private volatile bool isReachable;

    public DesktopDevice(NetworkMode mode)
    {
        // The system is asked once right here, as the timer's first answer comes only after a
        // second.
        isReachable = mode == NetworkMode.System ? AskSystem() : mode == NetworkMode.Online;

        // Listing the network adapters can take longer than a frame, so it is done on the side.
        if (mode == NetworkMode.System)
            poll = new Timer(_ => isReachable = AskSystem(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
    }

    public bool IsReachable => isReachable;

    /// <summary>
    /// On Linux with none of the programs installed, FirstOrDefault gives a tuple with a null
    /// program, so the pattern fails and the request is only logged.
    /// </summary>
    public void OpenNetworkSettings()
    {
        if (OperatingSystem.IsWindows())
            Launch("ms-settings:network-wifi");
        else if (OperatingSystem.IsMacOS())
            Launch("x-apple.systempreferences:com.apple.preference.network");
        else if (LinuxNetworkSettings.FirstOrDefault(entry => IsInstalled(entry.Program)) is ({ } program, var arguments))
            Launch(program, arguments);
        else
            Log.Info("This system has no network settings to open.");
    }

    public void OpenUrl(Uri url) => Launch(url.AbsoluteUri);

    public void Vibrate(long milliseconds) { }

    public void CancelVibration() { }

    public void Dispose() => poll?.Dispose();

    private static bool AskSystem()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not say is no reason to lock the player out.
            return true;
        }
    }

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>
    /// Start returns null when the shell starts no new process; disposing releases the handle and
    /// leaves the program running.
    /// </summary>
    private static void Launch(string target, string arguments = "") =>
        Process.Start(new ProcessStartInfo(target, arguments) { UseShellExecute = true })?.Dispose();
}
