namespace Holdline.Desktop.Services;

/// <summary>What the game's internet check is told.</summary>
public enum NetworkMode
{
    /// <summary>Always reachable, since every service is local.</summary>
    Online,

    /// <summary>Whatever the operating system says.</summary>
    System,

    Offline,
}
