namespace Holdline.Game.Lobby.Offers;

/// <summary>The shop's first pack offer, as a popup.</summary>
public sealed class UiPack1ShopPoppup : UiOfferPopup
{
    protected override Offer Offer => Offer.Pack1;
}
