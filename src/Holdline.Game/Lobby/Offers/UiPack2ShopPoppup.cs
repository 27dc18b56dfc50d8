namespace Holdline.Game.Lobby.Offers;

/// <summary>The shop's second pack offer, as a popup.</summary>
public sealed class UiPack2ShopPoppup : UiOfferPopup
{
    protected override Offer Offer => Offer.Pack2;
}
