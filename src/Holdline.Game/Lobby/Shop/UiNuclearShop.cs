namespace Holdline.Game.Lobby.Shop;

/// <summary>The shop's section of battle items.</summary>
public sealed class UiNuclearShop : UiCanvas
{
    public required List<ElementUiNuclearShop> elementUiNuclearShops;

    public override void Init() => ElementUiShop.InitAll(elementUiNuclearShops);
}
