namespace Holdline.Game.Core.Services;

/// <summary>The supplier of adverts, with one slot for each format.</summary>
public interface IAdMediation
{
    /// <summary>The supplier's name in revenue reports.</summary>
    string Name { get; }

    IFullScreenSlot Interstitial { get; }

    IFullScreenSlot Rewarded { get; }

    IBannerSlot Banner { get; }

    IBannerSlot Rectangle { get; }

    void Initialize(string key, Action onInitialized);
}
