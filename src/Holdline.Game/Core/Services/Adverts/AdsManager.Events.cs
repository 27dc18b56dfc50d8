/*
 * Answers the advert supplier's reports: a full-screen advert holds the game's time while it is
 * up, a failed load is tried again after a growing wait, and an earned reward is paid through the
 * callback that the request left behind. The subclass subscribes these handlers and supplies the
 * Load methods that they call, so that load, report and reload form a loop. A successful load sets
 * its kind's retry counter back to zero.
 */
using static System.FormattableString;

namespace Holdline.Game.Core.Services;

// What the game does when the supplier reports: pause and resume, load again, pay out, keep count.
public abstract partial class AdsManager
{
    private const float ReloadDelay = 0.5f;
    /// <summary>
    /// Caps the doubling in Retry at 1 &lt;&lt; 6, or 64 seconds.
    /// </summary>
    private const int LongestRetryExponent = 6;

    protected int bannerRetryAttempt;
    protected int mrecRetryAttempt;

    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    private int aoaRetryAttempt;

    // Each kind of full-screen advert covers the game with a pause of its own, so that one closing over another
    // leaves the game still under the one that stays.
    private readonly TimeHold interstitialCover = new("interstitial advert", outlivesScenes: true);
    private readonly TimeHold rewardedCover = new("rewarded advert", outlivesScenes: true);
    private readonly TimeHold appOpenCover = new("app-open advert", outlivesScenes: true);

    private static HandleAnalytics Analytics => HandleAnalytics.Instance;

    public void OnRewardedOffer(string placement)
    {
        // Kept because the later reports of showing, clicking, completing and failing send this
        // field; ShowRewarded replaces it when it shows an advert.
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
        // Counted up before use, so failures in a row wait 2, 4, 8, 16, 32 and then 64 seconds.
        Retry(LoadInterstitial, ++interstitialRetryAttempt);
        ReportInterstitialFailure("FailToLoad_", code);
    }

    protected void OnInterstitialDisplayedEvent()
    {
        Attribute("af_inters_displayed");
        Analytics.LogEventWithString(HandleAnalytics.AD_INTER_SHOW);
        interstitialCover.Take();
    }

    protected void OnInterstitialDisplayFailedEvent(int code)
    {
        interstitialCover.Release();
        ReportInterstitialFailure("FailToShow_", code);
        // Loads at once, without Retry; if this load fails too, the load handler starts the
        // growing waits.
        LoadInterstitial();
    }

    protected static void OnInterstitialClickedEvent() => Analytics.LogEventWithString(HandleAnalytics.AD_INTER_CLICK);

    protected void OnInterstitialHiddenEvent()
    {
        interstitialCover.Release();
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
        rewardedCover.Release();
        ReportRewardedFailure("RewardedFailedToDisplay_", code);
        LoadRewarded();
    }

    protected void OnRewardedDisplayedEvent()
    {
        Attribute("af_rewarded_ad_displayed");
        ReportRewarded(HandleAnalytics.ADS_REWARD_SHOW);
        rewardedCover.Take();
    }

    protected void OnRewardedClickedEvent() => ReportRewarded(HandleAnalytics.ADS_REWARD_CLICK);

    protected void OnAdReceivedRewardEvent()
    {
        Attribute("af_rewarded_ad_completed");
        ReportRewarded(HandleAnalytics.ADS_REWARD_COMPLETE);
        // The player may have left the scene that asked, and its callback could then act on nodes
        // that are gone. Only the callback is skipped: the reports above and the call below run
        // either way.
        if (rewardScene.Exists())
            callbackReward?.Invoke();
        GameManager.Instance.dataManager.SetWhenReward();
    }

    protected void OnRewardedHiddenEvent()
    {
        rewardedCover.Release();
        AfterRealSeconds(ReloadDelay, LoadRewarded);
    }

    /// <summary>
    /// Counted up after use, unlike the full-screen kinds, so the waits start at 1 second, then 2,
    /// 4 and on up to 64. The subclass sets the counter back when a banner loads.
    /// </summary>
    protected void OnBannerLoadFailedEvent(int code) => Retry(LoadBanner, bannerRetryAttempt++);

    protected void OnMRECLoadFailedEvent(int code) => Retry(LoadMREC, mrecRetryAttempt++);

    protected void OnAOALoadedEvent() => aoaRetryAttempt = 0;

    /// <summary>
    /// Serves failed loads and failed shows alike. After a failed show the flag must fall, or
    /// ShowAOA would turn down each later offer.
    /// </summary>
    protected void OnAOAFailedEvent(string code)
    {
        aoaShowing = false;
        appOpenCover.Release();
        Retry(LoadAOA, ++aoaRetryAttempt);
    }

    protected void OnAOAHiddenEvent()
    {
        aoaShowing = false;
        appOpenCover.Release();
        // AOA still holds the advert that has just closed; loading makes it drop that one and ask
        // for another, unless adverts are removed.
        LoadAOA();
    }

    /// <summary>
    /// Sends each payment to both analytics and attribution, so a field added for one has to be
    /// added separately for the other.
    /// </summary>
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

    /// <summary>An app-open card, as on a phone the advert's own window, halts whatever is under it.</summary>
    protected void CoverWithAppOpen() => appOpenCover.Take();

    private static void ReportInterstitialFailure(string stage, int code) =>
        Analytics.LogEventWithParameterString(HandleAnalytics.AD_INTER_FAIL, "errormsg", Invariant($"{stage}{code}"));

    /// <summary>
    /// Waits two to the power of the attempts, in seconds: 3 attempts give 8, and 10 give 64.
    /// Without the cap the shift would in time overflow, as an int shift of 31 turns negative.
    /// </summary>
    private void Retry(Action load, int attempts) => AfterRealSeconds(1 << Math.Min(LongestRetryExponent, attempts), load);

    /// <summary>
    /// Reloads and retries wait on real time: a game left paused under a popup or the shop still gets its next advert.
    /// </summary>
    private void AfterRealSeconds(float seconds, Action call) => StartRoutine(Later(seconds, call));

    /// <summary>
    /// An iterator, so nothing in it runs until the routine is stepped, and the call is made on the
    /// step after the wait.
    /// </summary>
    private static IEnumerable<Wait> Later(float seconds, Action call)
    {
        yield return Wait.RealSeconds(seconds);
        call();
    }

    private void ReportRewarded(string eventName) => Analytics.LogEventWithParameterString(eventName, "placement", placement);

    private void ReportRewardedFailure(string stage, int code) => Analytics.LogEventWithParameterString(
        HandleAnalytics.ADS_REWARD_FAIL, "placement", placement, "errormsg", Invariant($"{stage}{code}"));
}
