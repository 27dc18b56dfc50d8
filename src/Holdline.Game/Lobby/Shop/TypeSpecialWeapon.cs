namespace Holdline.Game.Lobby.Shop;

/// <summary>The battle items that the shop sells.</summary>
public enum TypeSpecialWeapon
{
    Hero,
    Boom,
}
