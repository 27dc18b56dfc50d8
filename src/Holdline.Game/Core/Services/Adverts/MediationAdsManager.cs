/*
 * Carries out the manager's requests on the two suppliers and hooks their events to the inherited
 * handlers. Init starts both suppliers; each calls back into an Init...Callback step, which
 * subscribes first and loads afterwards, so that no report is missed. From then on the inherited
 * handlers keep calling the Load methods here, which test for removed adverts on each call, except
 * for rewarded ones.
 */
namespace Holdline.Game.Core.Services;

/// <summary>The advert service over a mediation supplier and, through <see cref="AOA"/>, an app-open supplier.</summary>
public sealed partial class MediationAdsManager(IAdMediation mediation, IAppOpenAdverts appOpen) : AdsManager
{
    /// <summary>
    /// The two first loads start a second apart, at 0.5 and 1.5 seconds after the mediation
    /// supplier is ready.
    /// </summary>
    private const float FirstInterstitialDelay = 0.5f;
    private const float FirstRewardedDelay = 1.5f;

    public string sdkKey = "";
    public string bannerID = "";
    public string interID = "";
    public string rewardedID = "";
    public string aoaID = "";

    /// <summary>Left empty, there is no medium rectangle.</summary>
    public string mrecID = "";

    /// <summary>
    /// Worked out on each use, so removing adverts in mid-game also stops later loads and shows of
    /// the rectangle.
    /// </summary>
    private bool WantsMREC => mrecID != "" && !IsRemoveAds;

    public override void Init()
    {
        // Must run before the suppliers start: it reads whether adverts are removed, which the
        // loads set off by their callbacks depend on.
        base.Init();
        mediation.Initialize(sdkKey, OnSdkInitializedEvent);
        AOA.Initialize(appOpen, InitAOACallback, aoaID);
    }

    /// <summary>Interstitials are loaded, but on purpose never shown.</summary>
    public override void ShowInterstitial(bool ignoreCapping = false) { }

    public override void ShowRewarded(Action? callback, string placement, Action? onNoADS = null)
    {
        // The test path pays out directly, with no reports and without touching the stored
        // callback, scene or placement.
        if (isTestReward)
        {
            callback?.Invoke();
            return;
        }

        Attribute("af_rewarded_call_show");
        if (!mediation.Rewarded.IsReady(rewardedID))
        {
            onNoADS?.Invoke();
            return;
        }

        // Stored before Show, because the reward and report handlers read these fields, and the
        // supplier may report as soon as it is called.
        Attribute("af_rewarded_available");
        (callbackReward, rewardScene, this.placement) = (callback, Stage.Scene, placement);
        mediation.Rewarded.Show(rewardedID);
    }

    public override void ShowBanner()
    {
        if (!IsRemoveAds)
            mediation.Banner.Show(bannerID);
    }

    /// <summary>
    /// Not tied to IsRemoveAds, so a banner already on screen can still be taken down after adverts
    /// are removed.
    /// </summary>
    public override void HideBanner() => mediation.Banner.Hide(bannerID);

    public override void ShowMREC()
    {
        if (WantsMREC)
            mediation.Rectangle.Show(mrecID);
    }

    public override void HideMREC()
    {
        if (mrecID != "")
            mediation.Rectangle.Hide(mrecID);
    }

    protected override void InitInterstitialCallback()
    {
        var slot = mediation.Interstitial;
        Listen(slot, OnInterstitialLoadedEvent, OnInterstitialLoadFailedEvent);
        slot.Displayed += OnInterstitialDisplayedEvent;
        slot.DisplayFailed += OnInterstitialDisplayFailedEvent;
        slot.Clicked += OnInterstitialClickedEvent;
        slot.Hidden += OnInterstitialHiddenEvent;
        Delay(FirstInterstitialDelay, LoadInterstitial);
    }

    protected override void LoadInterstitial()
    {
        // Once adverts are removed, a pending retry or reload ends here: nothing is requested, so
        // no report comes back to start another.
        if (!IsRemoveAds)
            mediation.Interstitial.Load(interID);
    }

    protected override void InitRewardedCallback()
    {
        var slot = mediation.Rewarded;
        Listen(slot, OnRewardedLoadedEvent, OnRewardedLoadFailedEvent);
        slot.Displayed += OnRewardedDisplayedEvent;
        slot.DisplayFailed += OnRewardedDisplayFailedEvent;
        slot.Clicked += OnRewardedClickedEvent;
        slot.Hidden += OnRewardedHiddenEvent;
        slot.RewardReceived += OnAdReceivedRewardEvent;
        Delay(FirstRewardedDelay, LoadRewarded);
    }

    protected override void LoadRewarded() => mediation.Rewarded.Load(rewardedID);

    protected override void InitBannerCallback()
    {
        Listen(mediation.Banner, () => bannerRetryAttempt = 0, OnBannerLoadFailedEvent);
        LoadBanner();
    }

    protected override void LoadBanner()
    {
        if (IsRemoveAds)
            return;

        // For banners creating stands in for loading, so each retry goes through creation and both
        // settings again.
        mediation.Banner.Create(bannerID);
        // Portrait turns the adaptive banner off and puts black at full strength behind it;
        // landscape turns it on with the black faded to 0.
        mediation.Banner.SetExtraParameter(bannerID, "adaptive_banner", IsPortrait ? "false" : "true");
        mediation.Banner.SetBackground(bannerID, Color.Hex(0).Faded(IsPortrait ? 1 : 0));
    }

    protected override void InitMRECCallback()
    {
        Listen(mediation.Rectangle, () => mrecRetryAttempt = 0, OnMRECLoadFailedEvent);
        CreateMREC();
    }

    protected override void LoadMREC()
    {
        if (WantsMREC)
            mediation.Rectangle.Load(mrecID);
    }

    private void CreateMREC()
    {
        if (WantsMREC)
            mediation.Rectangle.Create(mrecID);
    }

    /// <summary>
    /// Handlers are added, not replaced, so this must run once per slot: a second run would start
    /// two retries for each failure and report each payment twice.
    /// </summary>
    private void Listen(IAdSlot slot, Action onLoaded, Action<int> onLoadFailed)
    {
        slot.Loaded += onLoaded;
        slot.LoadFailed += onLoadFailed;
        slot.RevenuePaid += paid => OnAdRevenuePaidEvent(
            new RevalueInfor(mediation.Name, paid.Network, paid.UnitId, paid.Placement, paid.Revenue, "USD"));
    }
}
