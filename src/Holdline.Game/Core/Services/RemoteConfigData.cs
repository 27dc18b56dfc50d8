namespace Holdline.Game.Core.Services;

/// <summary>The remote values. They hold their start values until a fetch succeeds.</summary>
public static class RemoteConfigData
{
    public static int interAdsTime;

    /// <summary>Whether app-open adverts show.</summary>
    public static bool useOpenAds;

    /// <summary>Seconds that the game must have been in the background before an app-open advert.</summary>
    public static int openAdsTime;

    public static bool rateOff;
    public static int levelShowRate;
    public static bool pushInterClick;

    /// <summary>Seconds between two upgrades by advert of one ally kind.</summary>
    public static int upgradeRewardCapping;

    public static bool checkTier1Country;

    static RemoteConfigData() => Reset();

    /// <summary>Restores the start values, as a new run has them.</summary>
    public static void Reset()
    {
        interAdsTime = 30;
        useOpenAds = false;
        openAdsTime = 30;
        rateOff = false;
        levelShowRate = 1;
        pushInterClick = false;
        upgradeRewardCapping = 180;
        checkTier1Country = false;
    }
}
