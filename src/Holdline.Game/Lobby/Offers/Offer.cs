/*
 * Defines the four bundles and the one way to hand them over. Each offer carries two delegates,
 * IsOpen and MarkTaken, that tie it to its own entry in the player's data, so TryGrant can serve
 * them all. TryGrant checks, marks, pays out and then refreshes the lobby. The offers are shared
 * static instances, which other code tells apart by reference.
 */
using Holdline.Game.Lobby.Main;
using static System.FormattableString;

namespace Holdline.Game.Lobby.Offers;

/// <summary>A bundle that can be taken once, wherever it is shown. Each one turns adverts off for good.</summary>
public sealed class Offer
{
    public static readonly Offer NoAds = new()
    {
        Name = "NoAds",
        Banner = "offers/no-adverts",
        Gold = 2000,
        IsOpen = data => data.GetUnlockNoAdsPack(),
        MarkTaken = data => data.SetUnlockNoAdsPack(),
    };

    public static readonly Offer Starter = new()
    {
        Name = "Starter",
        Banner = "offers/starter",
        Gems = 200,
        Pack = new OfferedPack(TypeAlly.MeleeAlly, IdPack: 2, IdClass: 3),
        IsOpen = data => data.GetUnlockStartPack() && !data.HasStartPackEnded(),
        MarkTaken = data => data.SetUnlockStartPack(),
    };

    public static readonly Offer Pack1 = ShopPack(0, "offers/flame", idClass: 3);
    public static readonly Offer Pack2 = ShopPack(1, "offers/rocket", idClass: 5);

    public required string Name { get; init; }

    public required string Banner { get; init; }

    public int Gold { get; private init; }

    public int Gems { get; private init; }

    public OfferedPack? Pack { get; private init; }

    public required Predicate<DataManager> IsOpen { get; init; }

    public required Action<DataManager> MarkTaken { private get; init; }

    public string TitleTerm => $"Offer_{Name}_Title";

    /// <summary>Gives the bundle and refreshes the lobby; false, with nothing given, if it was taken before.</summary>
    public bool TryGrant()
    {
        var data = GameManager.Instance.dataManager;
        if (!IsOpen(data))
            return false;

        // Marked before the gifts, so that a repeated call stops at IsOpen.
        MarkTaken(data);
        AdsManager.Instance.SetIsRemoveAds(true);
        AdsManager.Instance.HideBanner();
        if (Gold > 0)
            data.AddGold(Gold);
        if (Gems > 0)
            data.AddGem(Gems);
        // Matches only when Pack has a value, so an offer without a pack, such as NoAds, skips the
        // block.
        if (Pack is var (kind, idPack, idClass))
        {
            data.SetUnlockPack(kind, idPack, idClass);
            data.SetEquidAlly(kind, idPack, idClass);
        }

        // Comes last, so that the lobby is redrawn from the new data. With no current lobby it is
        // skipped, and the grant still counts.
        LobbyManager.Current?.uiLobbyManager.InitBarrack();
        return true;
    }

    /// <summary>
    /// The id counts from 0 and the name from 1: id 0 gives Pack1 and the term Offer_Pack1_Title.
    /// </summary>
    private static Offer ShopPack(int id, string banner, int idClass) => new()
    {
        Name = Invariant($"Pack{id + 1}"),
        Banner = banner,
        Gems = 50,
        Pack = new OfferedPack(TypeAlly.RangeAlly, IdPack: 0, idClass),
        IsOpen = data => !data.GetUnlockPackShop(id),
        MarkTaken = data => data.SetUnlockPackShop(id),
    };
}
