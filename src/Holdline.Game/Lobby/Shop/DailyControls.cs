namespace Holdline.Game.Lobby.Shop;

/// <summary>The parts with which a row shows what is left of today's allowance.</summary>
public sealed class DailyControls
{
    public required Button btnFree;

    /// <summary>Covers the advert button when today's adverts are used up.</summary>
    public required Image imgHide;
    public required Badge imgWarnningShop;
}
