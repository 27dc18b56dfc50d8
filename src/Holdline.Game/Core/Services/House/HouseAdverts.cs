namespace Holdline.Game.Core.Services;

/// <summary>Adverts for the game itself, drawn by the game itself. They need no network and earn nothing.</summary>
public sealed class HouseAdverts : IAdMediation, IAppOpenAdverts
{
    public const int LoadErrorCode = 204;
    public const int DisplayErrorCode = 500;

    public HouseAdverts()
    {
        Interstitial = new HouseFullScreenSlot(this, "INTER", isRewarded: false);
        Rewarded = new HouseFullScreenSlot(this, "REWARDED", isRewarded: true);
        Banner = new HouseBannerSlot(this, "BANNER", HouseAdvertScreens.Banner);
        Rectangle = new HouseBannerSlot(this, "MREC", HouseAdvertScreens.Rectangle);
    }

    public string Name => "house";

    /// <summary>While set, every load fails, as with a supplier that has nothing to offer.</summary>
    public bool FailLoads { get; set; }

    /// <summary>While set, every full-screen advert fails to show.</summary>
    public bool FailDisplays { get; set; }

    public IFullScreenSlot Interstitial { get; }

    public IFullScreenSlot Rewarded { get; }

    public IBannerSlot Banner { get; }

    public IBannerSlot Rectangle { get; }

    public void Initialize(string key, Action onInitialized) => onInitialized();

    public void Initialize(Action onInitialized) => onInitialized();

    public void Load(string unitId, Action<IAppOpenAdvert> onLoaded, Action<int> onFailed)
    {
        if (FailLoads)
            onFailed(LoadErrorCode);
        else
            onLoaded(new HouseAppOpenAdvert(this));
    }
}
