namespace Holdline.Game.Lobby.Offers;

/// <summary>A popup that presents one offer and, once it is confirmed, celebrates it.</summary>
public abstract class UiOfferPopup : UiPopup
{
    public required UiCanvas uiCanvasEarn;

    protected abstract Offer Offer { get; }

    /// <summary>The lobby's button that leads here, which goes when the offer is taken.</summary>
    protected virtual UiCanvas? LobbyButton => null;

    public void OnBuyConplete()
    {
        if (!Offer.TryGrant())
            return;

        LobbyButton?.Show(false);
        uiScale.Node.Active = false;
        uiCanvasEarn.Show(true);
    }

    public void OnBuyDone()
    {
        uiCanvasEarn.Show(false);
        Show(false);
    }
}
