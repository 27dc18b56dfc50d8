using static System.FormattableString;

namespace Holdline.Game.Core.Services;

// What the game does when the supplier reports: pause and resume, load again, pay out, keep count.
public abstract partial class AdsManager
{
    private const float ReloadDelay = 0.5f;
    private const int LongestRetryExponent = 6;

    protected int bannerRetryAttempt;
    protected int mrecRetryAttempt;

    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    private int aoaRetryAttempt;

    private static HandleAnalytics Analytics => HandleAnalytics.Instance;

    public void OnRewardedOffer(string placement)
    {
        this.placement = placement;
        ReportRewarded(HandleAnalytics.ADS_REWARD_OFFER);
    }

    protected static void Attribute(string eventName) => HandleAttribution.Instance.LogEventWithName(eventName);

    protected void OnInterstitialLoadedEvent()
    {
        interstitialRetryAttempt = 0;
        Analytics.LogEventWithString(HandleAnalytics.AD_INTER_LOAD);
    }

    protected void OnInterstitialLoadFailedEvent(int code)
    {
        Retry(LoadInterstitial, ++interstitialRetryAttempt);
        ReportInterstitialFailure("FailToLoad_", code);
    }

    protected static void OnInterstitialDisplayedEvent()
    {
        Attribute("af_inters_displayed");
        Analytics.LogEventWithString(HandleAnalytics.AD_INTER_SHOW);
        Time.Scale = 0;
    }

    protected void OnInterstitialDisplayFailedEvent(int code)
    {
        Resume();
        ReportInterstitialFailure("FailToShow_", code);
        LoadInterstitial();
    }

    protected static void OnInterstitialClickedEvent() => Analytics.LogEventWithString(HandleAnalytics.AD_INTER_CLICK);

    protected void OnInterstitialHiddenEvent()
    {
        Resume();
        Delay(ReloadDelay, LoadInterstitial);
    }

    protected void OnRewardedLoadedEvent() => rewardedRetryAttempt = 0;

    protected void OnRewardedLoadFailedEvent(int code)
    {
        Retry(LoadRewarded, ++rewardedRetryAttempt);
        ReportRewardedFailure("RewardedFailedToLoad_", code);
    }

    protected void OnRewardedDisplayFailedEvent(int code)
    {
        Resume();
        ReportRewardedFailure("RewardedFailedToDisplay_", code);
        LoadRewarded();
    }

    protected void OnRewardedDisplayedEvent()
    {
        Attribute("af_rewarded_ad_displayed");
        ReportRewarded(HandleAnalytics.ADS_REWARD_SHOW);
        Time.Scale = 0;
    }

    protected void OnRewardedClickedEvent() => ReportRewarded(HandleAnalytics.ADS_REWARD_CLICK);

    protected void OnAdReceivedRewardEvent()
    {
        Attribute("af_rewarded_ad_completed");
        ReportRewarded(HandleAnalytics.ADS_REWARD_COMPLETE);
        if (rewardScene.Exists())
            callbackReward?.Invoke();
        GameManager.Instance.dataManager.SetWhenReward();
    }

    protected void OnRewardedHiddenEvent()
    {
        Resume();
        Delay(ReloadDelay, LoadRewarded);
    }

    protected void OnBannerLoadFailedEvent(int code) => Retry(LoadBanner, bannerRetryAttempt++);

    protected void OnMRECLoadFailedEvent(int code) => Retry(LoadMREC, mrecRetryAttempt++);

    protected void OnAOALoadedEvent() => aoaRetryAttempt = 0;

    protected void OnAOAFailedEvent(string code)
    {
        aoaShowing = false;
        Retry(LoadAOA, ++aoaRetryAttempt);
    }

    protected void OnAOAHiddenEvent()
    {
        aoaShowing = false;
        LoadAOA();
    }

    protected static void OnAdRevenuePaidEvent(RevalueInfor infor)
    {
        Analytics.LogEventWithParameterArray("ad_impression",
        [
            new("ad_platform", infor.SDK),
            new("ad_source", infor.Network),
            new("ad_unit_name", infor.ID),
            new("ad_format", infor.Placement),
            new("value", infor.Revenue),
            new("currency", infor.Currency),
        ]);
        var extras = new Dictionary<string, string> { ["ad_format"] = infor.Placement, ["ad_unit_name"] = infor.ID };
        HandleAttribution.Instance.LogAdRevenue(infor.Network, infor.Revenue, infor.Currency, extras);
    }

    /// <summary>Goes back to the root's time scale, not to the one from before the advert.</summary>
    private static void Resume() => Time.Scale = GameManager.Instance.currentTimeScale;

    private static void ReportInterstitialFailure(string stage, int code) =>
        Analytics.LogEventWithParameterString(HandleAnalytics.AD_INTER_FAIL, "errormsg", Invariant($"{stage}{code}"));

    private void Retry(Action load, int attempts) => Delay(1 << Math.Min(LongestRetryExponent, attempts), load);

    private void ReportRewarded(string eventName) => Analytics.LogEventWithParameterString(eventName, "placement", placement);

    private void ReportRewardedFailure(string stage, int code) => Analytics.LogEventWithParameterString(
        HandleAnalytics.ADS_REWARD_FAIL, "placement", placement, "errormsg", Invariant($"{stage}{code}"));
}
