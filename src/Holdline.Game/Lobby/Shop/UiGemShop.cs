namespace Holdline.Game.Lobby.Shop;

/// <summary>The shop's section of gems.</summary>
public sealed class UiGemShop : UiCanvas
{
    public required List<ElementUiGemShop> elementUiGemShops;

    public override void Init() => ElementUiShop.InitAll(elementUiGemShops);
}
