namespace Holdline.Game.Core.Records;

/// <summary>How a shop offer is paid for.</summary>
public enum TypeBuy
{
    /// <summary>Granted by its confirm button.</summary>
    Money,

    Gem,

    /// <summary>Free once a day, or after a rewarded advert.</summary>
    Reward,

    Gold,
}
