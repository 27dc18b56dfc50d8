/*
 * Checks the gold, gem and item offers through the shared CheckOffers, then the points that belong
 * to one section only: the growth of gold offers, the number of packs, and a Reward offer among
 * both gold and gems. Pack offers are counted but not looked into.
 */
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Every offer can be taken and gives something, and the tutorial finds its free gold and gems.</summary>
public sealed class ShopRule : IRule
{
    private const int PackOffers = 2;

    public void Check(Inspection inspection)
    {
        var shop = inspection.Design.Shop;
        var gold = shop.DataGetGold.ElementGetGolds;
        var gems = shop.DataGetGem.ElementGetGems;
        var items = shop.DataSpecialWeapon.ElementGetSpecials;
        // Only the gem section is passed hasConfirm: true, so a Money price is reported in the
        // gold and item sections.
        CheckOffers(inspection, "gold", gold.Select(offer => (offer.Buy, offer.IndexEarn)), hasConfirm: false);
        CheckOffers(inspection, "gem", gems.Select(offer => (offer.Buy, offer.IndexEarn)), hasConfirm: true);
        CheckOffers(inspection, "item", items.Select(offer => (offer.Buy, offer.IndexEarn)), hasConfirm: false);
        // Only gold offers have their IndexGrow checked, so this stays outside CheckOffers.
        foreach (var (index, offer) in gold.Index())
            inspection.At(DataFiles.Shop, Invariant($"gold offer {index + 1}")).RequireAtLeast(offer.IndexGrow, 1, "IndexGrow");

        const string noFreeOffer = "has no Reward offer for the tutorial to point at";
        var place = inspection.At(DataFiles.Shop, "the shop");
        place.Require(shop.DataGetPack.DataPack.Count == PackOffers, "DataPack", Invariant($"must have {PackOffers} offers"));
        place.Require(gold.Exists(offer => offer.Buy.TypeBuy == TypeBuy.Reward), "ElementGetGolds", noFreeOffer);
        place.Require(gems.Exists(offer => offer.Buy.TypeBuy == TypeBuy.Reward), "ElementGetGems", noFreeOffer);
    }

    /// <summary>
    /// The offers arrive as pairs of price and amount, which lets three lists of different element
    /// types share these checks.
    /// </summary>
    private static void CheckOffers(Inspection inspection, string section, IEnumerable<(Buy, float)> offers, bool hasConfirm)
    {
        foreach (var (index, (buy, amount)) in offers.Index())
        {
            var place = inspection.At(DataFiles.Shop, Invariant($"{section} offer {index + 1}"));
            place.RequireAtLeast(amount, 1, "IndexEarn");
            place.RequireKnown(buy.TypeBuy, "TypeBuy");
            place.Require(hasConfirm || buy.TypeBuy != TypeBuy.Money, "TypeBuy", $"a {section} row has no button for Money");
            // The price number is tested only where it is paid in gold or gems; for other types
            // Index is left unchecked.
            if (buy.TypeBuy is TypeBuy.Gold or TypeBuy.Gem)
                place.RequireAtLeast(buy.Index, 1, "Index");
        }
    }
}
