/*
 * Checks the unlock table and the skin table together, one ally kind at a time. For each kind,
 * Check tests the number of classes, hands each class to CheckClass for its packs, looks up the
 * packs in Gifts, and compares the skins with the packs. Classes and packs are numbered from 0 by
 * their place in the lists, so reordering the records changes which pack a gift means.
 */
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>The classes and packs fit the save keys, have their skins, and include all that the game gives away.</summary>
public sealed class BarrackRule : IRule
{
    /// <summary>Save keys join pack and class numbers with nothing between, so each has one digit.</summary>
    private const int Most = 10;

    // Well beyond the barracks' own, which reach a bonus of 3.6 and a price of 280 gems.
    private const float MostBonus = 20, MostGems = 10_000;

    /// <summary>
    /// Class and Pack are zero-based, so pack 4 of class 0 is the fifth pack of the first class.
    /// </summary>
    private static readonly (TypeAlly Kind, int Class, int Pack, string Giver)[] Gifts =
    [
        (TypeAlly.RangeAlly, 3, 0, "an offer"),
        (TypeAlly.RangeAlly, 5, 0, "an offer"),
        (TypeAlly.MeleeAlly, 3, 2, "an offer"),
        (TypeAlly.RangeAlly, 0, 4, "the wheel"),
    ];

    public void Check(Inspection inspection)
    {
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            // A kind with no entry becomes an empty list, so it is reported as having 0 classes
            // instead of throwing.
            var classes = inspection.Design.Unlock.dataEachUnlocks.ElementAtOrDefault((int)kind)?.dataClassPacks ?? [];
            var place = inspection.At(DataFiles.Unlock, $"ally {kind}");
            // Ten fit because the numbers run from 0 to 9. With more, the pairs 1, 10 and 11, 0
            // would both join to 110.
            place.Require(
                classes.Count is > 0 and <= Most, "dataClassPacks", Invariant($"has {classes.Count} classes; 1 to {Most} fit"));
            foreach (var (idClass, packs) in classes.Index())
                CheckClass(inspection, Invariant($"ally {kind}, class {idClass}"), packs);

            foreach (var gift in Gifts.Where(gift => gift.Kind == kind))
            {
                // A missing class gives a null count, and null > Pack is false, so this also
                // catches a class that is not there.
                place.Require(
                    classes.ElementAtOrDefault(gift.Class)?.Count > gift.Pack,
                    "dataClassPacks",
                    Invariant($"lacks pack {gift.Pack} of class {gift.Class}, which {gift.Giver} grants"));
            }

            var skins = inspection.Design.SkinChar.ListNameSkin.ElementAtOrDefault((int)kind) ?? [];
            // Skins lie in one flat list for the kind, so classes of 5 and 3 packs need 8 skins.
            var count = classes.Sum(packs => packs.Count);
            var skinPlace = inspection.At(DataFiles.SkinChar, $"ally {kind}");
            skinPlace.Require(skins.Count == count, "ListNameSkin", Invariant($"has {skins.Count} skins for {count} packs"));
            skinPlace.Require(skins.Distinct().Count() == skins.Count, "ListNameSkin", "gives two packs the same skin");
        }
    }

    private static void CheckClass(Inspection inspection, string row, List<DataClassPack> packs)
    {
        inspection.At(DataFiles.Unlock, row)
            .Require(packs.Count is > 0 and <= Most, "dataClassPacks", Invariant($"has {packs.Count} packs; 1 to {Most} fit"));

        foreach (var (idPack, pack) in packs.Index())
        {
            var place = inspection.At(DataFiles.Unlock, Invariant($"{row}, pack {idPack}"));
            place.RequireText(pack.Title, "Title");
            place.RequireWithin(pack.unlockInBarrack.IndexToUnlock, 0, MostGems, "IndexToUnlock");
            // The bonus amount is tested only for a known type other than None.
            if (place.RequireKnown(pack.Bonus.TypeBonus, "TypeBonus") && pack.Bonus.TypeBonus != TypeBonus.None)
                place.RequireWithin(pack.Bonus.index, 1, MostBonus, "index");
        }
    }
}
