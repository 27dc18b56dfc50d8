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

    /// <summary>A full-screen advert covers the game, which waits under it as it was.</summary>
    private readonly TimeHold covered = new("full-screen advert", outlivesScenes: true);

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

    protected void OnInterstitialDisplayedEvent()
    {
        Attribute("af_inters_displayed");
        Analytics.LogEventWithString(HandleAnalytics.AD_INTER_SHOW);
        covered.Take();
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
        AfterRealSeconds(ReloadDelay, LoadInterstitial);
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
        covered.Take();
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
        AfterRealSeconds(ReloadDelay, LoadRewarded);
    }

    protected void OnBannerLoadFailedEvent(int code) => Retry(LoadBanner, bannerRetryAttempt++);

    protected void OnMRECLoadFailedEvent(int code) => Retry(LoadMREC, mrecRetryAttempt++);

    protected void OnAOALoadedEvent() => aoaRetryAttempt = 0;

    protected void OnAOAFailedEvent(string code)
    {
        aoaShowing = false;
        covered.Release();
        Retry(LoadAOA, ++aoaRetryAttempt);
    }

    protected void OnAOAHiddenEvent()
    {
        aoaShowing = false;
        covered.Release();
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

    /// <summary>Gives the game back to the screens under the advert, paused or running as they ask.</summary>
    protected void Resume() => covered.Release();

    /// <summary>An app-open card, as on a phone the advert's own window, halts whatever is under it.</summary>
    protected void Cover() => covered.Take();

    private static void ReportInterstitialFailure(string stage, int code) =>
        Analytics.LogEventWithParameterString(HandleAnalytics.AD_INTER_FAIL, "errormsg", Invariant($"{stage}{code}"));

    private void Retry(Action load, int attempts) => AfterRealSeconds(1 << Math.Min(LongestRetryExponent, attempts), load);

    /// <summary>
    /// Reloads and retries wait on real time: a game left paused under a popup or the shop still gets its next advert.
    /// </summary>
    private void AfterRealSeconds(float seconds, Action call) => StartRoutine(Later(seconds, call));

    private static IEnumerable<Wait> Later(float seconds, Action call)
    {
        yield return Wait.RealSeconds(seconds);
        call();
    }

    private void ReportRewarded(string eventName) => Analytics.LogEventWithParameterString(eventName, "placement", placement);

    private void ReportRewardedFailure(string stage, int code) => Analytics.LogEventWithParameterString(
        HandleAnalytics.ADS_REWARD_FAIL, "placement", placement, "errormsg", Invariant($"{stage}{code}"));
}
