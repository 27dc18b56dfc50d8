namespace Holdline.Game.Lobby.Shop;

/// <summary>The root of the shop's template.</summary>
public sealed class CanvasShop : Component
{
    public required UiShop uiShop;

    protected override Ticking Ticking => Ticking.None;

    public UiShop GetUiShop() => uiShop;
}
