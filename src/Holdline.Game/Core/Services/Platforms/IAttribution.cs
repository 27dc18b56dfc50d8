namespace Holdline.Game.Core.Services;

/// <summary>Where milestones and advert revenue are reported.</summary>
public interface IAttribution
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenue report);
}
