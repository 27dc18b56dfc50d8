namespace Holdline.Game.Core.Records;

/// <summary>How a pack or an upgrade is paid for.</summary>
public enum TypeUnlock
{
    Coin,
    Gem,

    /// <summary>Granted after a rewarded advert.</summary>
    Reward,

    /// <summary>No price: upgrades unlock it.</summary>
    None,
}
