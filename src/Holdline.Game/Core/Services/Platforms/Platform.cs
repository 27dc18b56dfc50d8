namespace Holdline.Game.Core.Services;

/// <summary>The services outside the game. Their completions and events all arrive on the main thread.</summary>
public sealed record Platform
{
    public required IAdMediation Mediation { get; init; }

    public required IAppOpenAdverts AppOpen { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IAttribution Attribution { get; init; }

    public required INotificationCentre Notifications { get; init; }

    public required IAppStore Store { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>Where the preference store leaves word for the player.</summary>
    public required SaveReports SaveReports { get; init; }
}
