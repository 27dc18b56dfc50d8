using Holdline.Game.Lobby.Main;

namespace Holdline.Game.Lobby.Offers;

/// <summary>The offer of gold and an end to adverts.</summary>
public sealed class UiNoadsPack : UiOfferPopup
{
    protected override Offer Offer => Offer.NoAds;

    protected override UiCanvas LobbyButton => LobbyManager.Instance.uiLobbyManager.uiMainLobby.objNoAdsPackBtn;
}
