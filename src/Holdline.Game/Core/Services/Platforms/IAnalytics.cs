namespace Holdline.Game.Core.Services;

/// <summary>Where the events of play are counted.</summary>
public interface IAnalytics
{
    void CheckDependencies(Action<AnalyticsStatus> onChecked);

    void SetCollectionEnabled(bool isEnabled);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
