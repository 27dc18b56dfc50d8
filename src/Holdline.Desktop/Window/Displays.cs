namespace Holdline.Desktop.Window;

/// <summary>What can be known of the display before a window is opened.</summary>
public static class Displays
{
    /// <summary>False where a window could only open unseen.</summary>
    public static bool IsAnyNamed => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    /// <summary>Where this holds, trying other window systems would only fill the console with their complaints.</summary>
    internal static bool IsX11Only => OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY");

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
