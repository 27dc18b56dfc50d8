using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Importing;

/// <summary>The barrack sheet of one ally kind: a row for each class.</summary>
public static class BarrackSheet
{
    private const int Class = 0, Id = 1, BonusKind = 2, BaseBonus = 3, GemPrice = 4, BonusStep = 5, Packs = 6, Title = 7;
    private const int MostPacks = 1000;

    private static readonly string[] Headings =
        ["Class", "Id", "Bonus kind", "Base bonus", "Gem price", "Bonus step", "Packs", "Title"];

    public static List<List<DataClassPack>> Read(Sheet sheet, TypeAlly kind, Provenance sources)
    {
        sheet.RequireLayout(Headings);
        sources.Columns(
            sheet,
            (nameof(DataEachUnlock.dataClassPacks), Packs),
            (nameof(DataClassPack.Title), Title),
            (nameof(Unlock.IndexToUnlock), GemPrice),
            (nameof(Bonus.TypeBonus), BonusKind),
            (nameof(Bonus.index), BaseBonus));
        sources.Field(DataFiles.Unlock, $"ally {kind}", nameof(DataEachUnlock.dataClassPacks), sheet);

        var classes = new List<List<DataClassPack>>();
        var packs = 0;
        foreach (var row in sheet.RowsUntilEmpty(Class))
        {
            sources.Row(DataFiles.Unlock, Invariant($"ally {kind}, class {row - 1}"), sheet, row);
            classes.Add(ReadClass(sheet, row, kind));

            // Packs are also known by their place among all of the kind's packs, counted from 1.
            for (; packs < classes.Sum(classPacks => classPacks.Count); packs++)
                sources.Row(DataFiles.Unlock, Invariant($"ally {kind}, pack {packs + 1}"), sheet, row);
        }
        return classes;
    }

    private static List<DataClassPack> ReadClass(Sheet sheet, int row, TypeAlly kind)
    {
        sheet.RequireNumber(row, Class, row, "a class");
        sheet.RequireNumber(row, Id, row - 1, "a class");
        var bonusKind = (TypeBonus)sheet.Int(row, BonusKind);
        var baseBonus = sheet.Float(row, BaseBonus);
        var price = sheet.Int(row, GemPrice);
        var step = sheet.Float(row, BonusStep);
        var count = sheet.Int(row, Packs, most: MostPacks);

        var packs = new List<DataClassPack>();
        for (var i = 0; i < count; i++)
        {
            var index = baseBonus + step * i;
            if (!float.IsFinite(index))
                throw sheet.Error(row, BonusStep, "the bonus grows too large");

            packs.Add(new DataClassPack
            {
                unlockInBarrack = new Unlock { IndexToUnlock = price, TypeUnlock = i == 0 ? TypeUnlock.Gem : TypeUnlock.None },
                Title = sheet.TextOf(row, Title),
                Bonus = new Bonus { TitleBonus = TitleOf(bonusKind, index, kind), TypeBonus = bonusKind, index = index },
            });
        }

        return packs;
    }

    private static string TitleOf(TypeBonus bonusKind, float index, TypeAlly kind)
    {
        if (bonusKind == TypeBonus.None)
            return "No Bonus";

        var name = bonusKind switch
        {
            TypeBonus.Health => "Health",
            TypeBonus.Attack => "Damage",
            TypeBonus.AttackSpeed => "Attack Speed",
            TypeBonus.MoveSpeed => "Speed",
            TypeBonus.ReduceDamage => "Reduce Damage",
            TypeBonus.AttackRange => "Range Attack",
            _ => "",
        };
        return Invariant($"+ {(int)((index - 1) * 100)}{(kind == TypeAlly.Barel ? "% " : " % ")}{name}");
    }
}
