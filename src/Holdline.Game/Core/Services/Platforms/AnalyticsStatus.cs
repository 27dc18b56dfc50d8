namespace Holdline.Game.Core.Services;

/// <summary>Whether the analytics service has all that it needs.</summary>
public enum AnalyticsStatus
{
    Unavailable,
    Available,
}
