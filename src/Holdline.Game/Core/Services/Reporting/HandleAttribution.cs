/*
 * Passes milestones and advert revenue on to the attribution service. The tutorial, level and
 * named events build a dictionary of text values and go through Send, which writes a debug line
 * before handing them over. Advert revenue has its own call on the service and bypasses Send.
 */
namespace Holdline.Game.Core.Services;

/// <summary>Reports milestones and advert revenue to the attribution service.</summary>
public sealed class HandleAttribution(IAttribution service, string mediationName) : Singleton<HandleAttribution>
{
    public void LogEventWithName(string eventName) => Send(eventName, []);

    public void LogEventWithParam(string eventName, AttributionParams param) =>
        Send(eventName, new() { [param.Key] = param.Value });

    public void LogEventTutorial(string af_success, string af_tutorial_id, string gameType)
    {
        var values = new Dictionary<string, string> { ["af_success"] = af_success, ["af_tutorial_id"] = af_tutorial_id };
        // An empty game type leaves the key out altogether instead of sending a blank value.
        if (gameType != "")
            values["game_type"] = gameType;
        Send("af_tutorial_completion", values);
    }

    public void LogEventLevelAchieved(string af_level, string af_score) =>
        Send("af_level_achieved", new() { ["af_level"] = af_level, ["af_score"] = af_score });

    /// <summary>
    /// Here the game type comes first and moves the level to second place. As all the arguments are
    /// strings, the compiler cannot catch a wrong order.
    /// </summary>
    public void LogEventLevelAchieved(string af_game_type, string af_level, string af_score) => Send(
        "af_level_achieved_mini", new() { ["af_level"] = af_level, ["af_score"] = af_score, ["af_game_type"] = af_game_type });

    /// <summary>Achievements are only noted in the log.</summary>
    public void LogEventAchievementUnlock(string content_id, string af_level) =>
        Log.Debug($"Achievement {content_id} unlocked at level {af_level}");

    public void LogAdRevenue(
        string monetizationNetwork, double eventRevenue, string revenueCurrency, IReadOnlyDictionary<string, string> dic) =>
        service.LogAdRevenue(new AdRevenue(monetizationNetwork, mediationName, eventRevenue, revenueCurrency, dic));

    private void Send(string eventName, Dictionary<string, string> values)
    {
        Log.Debug($"Attribution: {eventName} {string.Join(' ', values)}");
        service.SendEvent(eventName, values);
    }
}
