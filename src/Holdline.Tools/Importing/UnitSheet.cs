/*
 * Checks the layout of the ally and enemy sheets and turns single rows into records of base values
 * and growth. Prepare comes first for a sheet, because the row readers go by column number and
 * don't look at headings. ReadAlly and ReadEnemy check the row's id, then hand Read the column
 * where their statistics start.
 */
using Holdline.Game.Core.Records;

namespace Holdline.Tools.Importing;

/// <summary>The sheets of ally and enemy statistics: the same run of columns, starting in different places.</summary>
public static class UnitSheet
{
    public const string Allies = "allies";
    public const string Enemies = "enemies";

    /// <summary>
    /// Columns count from 0, so the nine statistics fill 6 to 14 for allies and 2 to 10 for
    /// enemies.
    /// </summary>
    private const int Id = 0, AllyEnergy = 2, AllyFirst = 6, EnemyFirst = 2;

    private static readonly string[] Statistics =
    [
        "Damage", "Damage growth", "Health", "Health growth", "Attack speed", "Attack speed growth", "Speed",
        "Range to attack", "Search radius",
    ];

    /// <summary>
    /// Runs parallel to Statistics, and the offsets in Read follow the same order. Change all three
    /// together, or a value is read from, or traced to, the wrong column.
    /// </summary>
    private static readonly string[] Fields =
    [
        nameof(DataConfigForTypeChar.Damage), nameof(DataConfigIndexGrow.AttackGrow), nameof(DataConfigForTypeChar.HP),
        nameof(DataConfigIndexGrow.HPGrow), nameof(DataConfigForTypeChar.AttackSpeed),
        nameof(DataConfigIndexGrow.AttackSpeedGrow), nameof(DataConfigForTypeChar.Speed),
        nameof(DataConfigForTypeChar.RangeToAttack), nameof(DataConfigForTypeChar.RadiusCheck),
    ];

    /// <summary>Refuses the sheet unless its columns are in their places, and notes where each field is read.</summary>
    public static void Prepare(Sheet sheet, bool isAllies, Provenance sources)
    {
        var first = isAllies ? AllyFirst : EnemyFirst;
        // Columns that stay null, such as 1 and 3 to 5 for allies, are not read by this class.
        string?[] headings = [.. Enumerable.Repeat<string?>(null, first + Statistics.Length)];
        headings[Id] = "Id";
        if (isAllies)
            headings[AllyEnergy] = "Energy";
        Statistics.CopyTo(headings, first);
        sheet.RequireLayout(headings);

        sources.Columns(sheet, [.. Fields.Select((field, index) => (field, first + index))]);
        if (isAllies)
            sources.Columns(sheet, (nameof(DataConfigForTypeChar.Energy), AllyEnergy));
    }

    /// <summary>An ally's row, whose id is its place among the allies.</summary>
    public static ConfigBaseIndex ReadAlly(Sheet sheet, int row)
    {
        // Rows with data start at 1 and ids at 0, so the hero in row 4 must have id 3.
        sheet.RequireNumber(row, Id, row - 1, "an ally");
        return Read(sheet, row, energy: sheet.Int(row, AllyEnergy), first: AllyFirst);
    }

    /// <summary>An enemy's row, whose id is its place in the sheet.</summary>
    public static ConfigBaseIndex ReadEnemy(Sheet sheet, int row)
    {
        sheet.RequireNumber(row, Id, row - 1, "an enemy");
        // No energy is read for enemies; each gets 1.
        return Read(sheet, row, energy: 1, first: EnemyFirst);
    }

    /// <summary>
    /// Damage is rounded to a whole number with halves going to the even one (2.5 gives 2, 3.5
    /// gives 4), and health is rounded up (10.2 gives 11). The other values keep their fractions.
    /// </summary>
    private static ConfigBaseIndex Read(Sheet sheet, int row, int energy, int first) => new()
    {
        dataConfigForTypeCharBase = new DataConfigForTypeChar
        {
            Energy = energy,
            Damage = MathF.Round(sheet.Float(row, first), MidpointRounding.ToEven),
            HP = MathF.Ceiling(sheet.Float(row, first + 2)),
            AttackSpeed = sheet.Float(row, first + 4),
            Speed = sheet.Float(row, first + 6),
            RangeToAttack = sheet.Float(row, first + 7),
            RadiusCheck = sheet.Float(row, first + 8),
        },
        dataConfigIndexGrow = new DataConfigIndexGrow
        {
            AttackGrow = sheet.Float(row, first + 1),
            HPGrow = sheet.Float(row, first + 3),
            AttackSpeedGrow = sheet.Float(row, first + 5),
        },
    };
}
