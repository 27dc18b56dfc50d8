using Holdline.Game.Core.Records;

namespace Holdline.Tools.Importing;

/// <summary>The sheets of ally and enemy statistics: the same run of columns, starting in different places.</summary>
public static class UnitSheet
{
    public const string Allies = "allies";
    public const string Enemies = "enemies";

    public static ConfigBaseIndex ReadAlly(Sheet sheet, int row) => Read(sheet, row, energy: sheet.Int(row, 2), first: 6);

    public static ConfigBaseIndex ReadEnemy(Sheet sheet, int row) => Read(sheet, row, energy: 1, first: 2);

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
