namespace Holdline.Game.Lobby.Shop;

/// <summary>The shop's section of gold.</summary>
public sealed class UiGoldShop : UiCanvas
{
    public required List<ElementUiGoldShop> elementUiGoldShops;

    public override void Init() => ElementUiShop.InitAll(elementUiGoldShops);
}
