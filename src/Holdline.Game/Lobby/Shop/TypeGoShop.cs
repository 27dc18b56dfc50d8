namespace Holdline.Game.Lobby.Shop;

/// <summary>The places to which the shop can scroll.</summary>
public enum TypeGoShop
{
    Default,
    Pack1,
    Pack2,
    Pack3,
    Nuclear,
    Gold,
    Gem,
}
