namespace Holdline.Game.Lobby.Shop;

/// <summary>The panel that celebrates a pack offer taken in the shop.</summary>
public sealed class UiEarnShop : UiCanvas;
