/*
 * Sends the events of play to the analytics service under fixed names and starts that service
 * shortly after the component does. The level events pass through LogLevelEvent and
 * LogEventWithParameterString, which turn them into key and value pairs and write a debug line.
 * The upgrade, unlock and reward events build typed parameters and go straight to
 * LogEventWithParameterArray, so they leave no such line. Initialize runs after StartDelay, and
 * remote values are asked for once the service reports itself available.
 */
using System.Globalization;

namespace Holdline.Game.Core.Services;

/// <summary>Starts the analytics service, brings in the remote values and logs the events of play.</summary>
public sealed partial class HandleAnalytics(IAnalytics analytics, IRemoteConfig remote) : Singleton<HandleAnalytics>
{
    public const string ADS_REWARD_OFFER = "ads_reward_offer";
    public const string ADS_REWARD_CLICK = "ads_reward_click";
    public const string ADS_REWARD_SHOW = "ads_reward_show";
    public const string ADS_REWARD_FAIL = "ads_reward_fail";
    public const string ADS_REWARD_COMPLETE = "ads_reward_complete";
    public const string AD_INTER_FAIL = "ad_inter_fail";
    public const string AD_INTER_LOAD = "ad_inter_load";
    public const string AD_INTER_SHOW = "ad_inter_show";
    public const string AD_INTER_CLICK = "ad_inter_click";

    private const float StartDelay = 0.5f;

    /// <summary>
    /// Keeps Unavailable until the dependency check calls back, which is at the earliest StartDelay
    /// after the start.
    /// </summary>
    public AnalyticsStatus dependencyStatus = AnalyticsStatus.Unavailable;

    public void LogEventStart(int level, int current_gold, string? playType = null) =>
        LogLevelEvent("level_start", level, "current_gold", current_gold, playType);

    public void LogEventComplete(int level, int timeplayed, string? playType = null) =>
        LogLevelEvent("level_complete", level, "timeplayed", timeplayed, playType);

    public void LogEventFail(int level, int failcount, string? playType = null) =>
        LogLevelEvent("level_fail", level, "failcount", failcount, playType);

    public void LogEventUpgrade(TypeAlly typeAlly, int level) =>
        LogEventWithParameterArray("Upgrade", [new("TypeAlly", typeAlly.ToString()), new("LevelUpgradeTo", level)]);

    /// <summary>
    /// Both indices count from zero and are sent from one, with a 0 between them: idClass 0 and
    /// idPack 2 give "103".
    /// </summary>
    public void LogEventUnlockWithGem(TypeAlly typeAlly, int idClass, int idPack) => LogEventWithParameterArray(
        "UnlockWithGem",
        [new("TypeAlly", typeAlly.ToString()), new("PositionUnlock", $"{Text(idClass + 1)}0{Text(idPack + 1)}")]);

    public void LogEventReward(string positionReward) =>
        LogEventWithParameterArray("RewardPosition", [new("Position", positionReward)]);

    public void LogEventWithString(string eventName) => LogEventWithParameterString(eventName);

    /// <summary>Logs an event with text parameters, given as a key, its value, the next key, and so on.</summary>
    public void LogEventWithParameterString(string eventName, params string[] keysAndValues)
    {
        // The strings must come in pairs, since an odd count leaves a last chunk of one and
        // pair[1] throws. With no strings the event goes out without parameters.
        EventParameter[] parameters = [.. keysAndValues.Chunk(2).Select(pair => new EventParameter(pair[0], pair[1]))];
        Log.Debug($"Analytics: {eventName} {string.Join(' ', parameters.AsEnumerable())}");
        LogEventWithParameterArray(eventName, parameters);
    }

    public void LogEventWithParameterArray(string eventName, IReadOnlyList<EventParameter> parameters) =>
        analytics.LogEvent(eventName, parameters);

    protected override void OnStart() => Delay(StartDelay, Initialize);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void Initialize() => analytics.CheckDependencies(status =>
    {
        // Stored before the test, so that a failed check can be read from the field as well.
        dependencyStatus = status;
        if (status != AnalyticsStatus.Available)
        {
            Log.Error($"The analytics service cannot start: {status}.");
            return;
        }

        analytics.SetCollectionEnabled(true);
        analytics.SetUserProperty("sign_up_method", "local");
        InitRemoteConfig();
    });

    /// <summary>
    /// Level 3 with 50 gold gives "level", "3", "current_gold", "50". A null playType adds no pair,
    /// while an empty one is still sent.
    /// </summary>
    private void LogLevelEvent(string eventName, int level, string key, int value, string? playType)
    {
        string[] pairs = ["level", Text(level), key, Text(value)];
        LogEventWithParameterString(eventName, playType == null ? pairs : [.. pairs, "play_type", playType]);
    }
}
