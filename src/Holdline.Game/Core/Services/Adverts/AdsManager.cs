namespace Holdline.Game.Core.Services;

/// <summary>The game's one gateway to adverts. A subclass connects it to a supplier.</summary>
public abstract partial class AdsManager : Singleton<AdsManager>
{

    /// <summary>Every rewarded request pays out at once, without an advert.</summary>
    public bool isTestReward;

    protected int onPauseCount;
    protected bool aoaShowing;
    protected Action? callbackReward;

    /// <summary>The scene that asked for the rewarded advert. Its callback is of no use in any other.</summary>
    protected Node? rewardScene;
    protected string placement = "";

    /// <summary>When the game last went to the background.</summary>
    protected DateTime timeOutGame;

    public static bool IsPortrait => Screen.Height > Screen.Width;

    public static bool IsConnectionNetwork => GameManager.Instance.platform.Device.IsReachable;

    /// <summary>All adverts but the rewarded ones are removed.</summary>
    public bool IsRemoveAds { get; private set; }

    /// <summary>How often the game was started before this run.</summary>
    public int OpenGameCount { get; private set; }

    public virtual void Init()
    {
        IsRemoveAds = GetIsRemoveAds();
        timeOutGame = Time.Now.AddDays(-1);
    }

    public bool GetIsRemoveAds() => Stage.Preferences.Read(SaveKeys.RemoveAds) == 1;

    public void SetIsRemoveAds(bool value)
    {
        Stage.Preferences.Write(SaveKeys.RemoveAds, value ? 1 : 0);
        IsRemoveAds = value;
    }

    public abstract void ShowInterstitial(bool ignoreCapping = false);

    /// <summary>Shows a rewarded advert and calls back if the reward is earned. With none ready, runs onNoADS.</summary>
    public abstract void ShowRewarded(Action? callback, string placement, Action? onNoADS = null);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    /// <summary>Offers an app-open advert, which shows only if it is switched on, loaded and due.</summary>
    public abstract void ShowAOA(Action? callback = null, bool ignoreCapping = false);

    public abstract void ShowMREC();

    public abstract void HideMREC();

    protected override void OnStart()
    {
        OpenGameCount = Stage.Preferences.Read(SaveKeys.OpenGameCount);
        Stage.Preferences.Add(SaveKeys.OpenGameCount, 1);
    }

    protected virtual void OnSdkInitializedEvent()
    {
        InitInterstitialCallback();
        InitRewardedCallback();
        InitBannerCallback();
        InitMRECCallback();
    }

    protected abstract void InitInterstitialCallback();

    protected abstract void LoadInterstitial();

    protected abstract void InitRewardedCallback();

    protected abstract void LoadRewarded();

    protected abstract void InitBannerCallback();

    protected abstract void LoadBanner();

    protected abstract void InitAOACallback();

    protected abstract void LoadAOA();

    protected abstract void InitMRECCallback();

    protected abstract void LoadMREC();
}
