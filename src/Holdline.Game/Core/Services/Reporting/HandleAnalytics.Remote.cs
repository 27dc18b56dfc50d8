/*
 * Carries remote values into RemoteConfigData through a chain of callbacks: InitRemoteConfig sets
 * the defaults, FetchDataAsync fetches, FetchComplete activates and CopyRemoteValues parses and
 * stores. A failed fetch ends the chain, so RemoteConfigData keeps what it held.
 */
using System.Globalization;

namespace Holdline.Game.Core.Services;

// The remote values' way into RemoteConfigData.
public sealed partial class HandleAnalytics
{
    public const string INTER_AD_PUSH_CLICK_ON_OFF = "inter_ad_push_click_on_off";
    public const string INTER_ADS_TIME = "inter_ad_capping_time";
    public const string USE_OPEN_ADS = "open_ad_on_off";
    public const string OPEN_ADS_TIME = "open_ad_capping_time";
    public const string RATE_OFF = "show_rate_off_country";
    public const string LEVEL_SHOW_RATE = "level_show_rate";
    public const string CHECK_SHOW_ADS_FOR_TIER_1_COUNTRY = "check_show_ads_for_tier_1_country";
    public const string UPGRADE_REWARD_CAPPING = "upgrade_reward_capping";

    /// <summary>
    /// These stand in for keys that the remote source lacks, and reach RemoteConfigData only when a
    /// fetch has succeeded. Their text must parse as the type that CopyRemoteValues reads.
    /// </summary>
    private static readonly Dictionary<string, object> RemoteDefaults = new()
    {
        [INTER_AD_PUSH_CLICK_ON_OFF] = false,
        [INTER_ADS_TIME] = 30,
        [USE_OPEN_ADS] = false,
        [OPEN_ADS_TIME] = 30,
        [RATE_OFF] = false,
        [LEVEL_SHOW_RATE] = 2,
        [CHECK_SHOW_ADS_FOR_TIER_1_COUNTRY] = false,
        [UPGRADE_REWARD_CAPPING] = 180,
    };

    public string RemoteToString(string key) => remote.GetText(key).Trim();

    /// <summary>Writes every remote value to the debug log.</summary>
    public void DisplayData()
    {
        foreach (var key in RemoteDefaults.Keys)
            Log.Debug($"Remote value {key}: {RemoteToString(key)}");
    }

    private void InitRemoteConfig() => remote.SetDefaults(RemoteDefaults, FetchDataAsync);

    /// <summary>
    /// A cache age of zero makes values at hand count as too old, so a fetch is asked for each
    /// time.
    /// </summary>
    private void FetchDataAsync() => remote.Fetch(TimeSpan.Zero, FetchComplete);

    private void FetchComplete()
    {
        if (remote.LastFetchSucceeded)
            remote.Activate(CopyRemoteValues);
    }

    private void CopyRemoteValues()
    {
        // The order matters, as the first unreadable value ends the copying: if OPEN_ADS_TIME is
        // "abc", interAdsTime and useOpenAds are already new, while openAdsTime and the five after
        // it keep their values.
        try
        {
            RemoteConfigData.interAdsTime = RemoteToInt(INTER_ADS_TIME);
            RemoteConfigData.useOpenAds = RemoteToBool(USE_OPEN_ADS);
            RemoteConfigData.openAdsTime = RemoteToInt(OPEN_ADS_TIME);
            RemoteConfigData.rateOff = RemoteToBool(RATE_OFF);
            RemoteConfigData.levelShowRate = RemoteToInt(LEVEL_SHOW_RATE);
            RemoteConfigData.pushInterClick = RemoteToBool(INTER_AD_PUSH_CLICK_ON_OFF);
            RemoteConfigData.upgradeRewardCapping = RemoteToInt(UPGRADE_REWARD_CAPPING);
            RemoteConfigData.checkTier1Country = RemoteToBool(CHECK_SHOW_ADS_FOR_TIER_1_COUNTRY);
        }
        catch (FormatException e)
        {
            Log.Warning($"{e.Message} It and the values after it stay as they were.");
        }
    }

    /// <summary>
    /// Takes whole numbers only: "45" gives 45, while "4.5" or an empty text throws.
    /// </summary>
    private int RemoteToInt(string key) =>
        int.TryParse(RemoteToString(key), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Unreadable(key, "a whole number");

    /// <summary>
    /// Letter case is ignored, so "True" and "true" both pass, but "1" throws.
    /// </summary>
    private bool RemoteToBool(string key) =>
        bool.TryParse(RemoteToString(key), out var value) ? value : throw Unreadable(key, "true or false");

    private FormatException Unreadable(string key, string expected) =>
        new($"The remote value '{key}' is '{RemoteToString(key)}', which is not {expected}.");
}
