using Holdline.Engine;
using Holdline.Game.Core.Records;

namespace Holdline.Tools.Importing;

/// <summary>The sheet of levels: a row for each turn. A row with a level number also starts that level.</summary>
public sealed class SpawnSheet(Sheet sheet)
{
    public const string Name = "spawns";

    public const int Level = 0, Energy = 1, Gold = 2, Turn = 3, Direction = 4, Time = 5, Enemy = 6, EnemyLevel = 7;
    public const int Number = 8, Sharing = 9, Shape = 10, Drone = 11, Gems = 12;

    private const int MostEnemiesInATurn = 10_000;

    public List<DataLevel> Read(int enemyKinds, List<string> warnings) =>
        [.. RowsByLevel(warnings).Select(rows => ReadLevel(rows, enemyKinds))];

    /// <summary>The rows of each level's turns, in play order.</summary>
    public List<List<int>> RowsByLevel(List<string> warnings)
    {
        var levels = new List<List<int>>();
        var lastNumber = 0;
        foreach (var row in sheet.RowsUntilEmpty(Turn))
        {
            if (!sheet.Has(row, Level))
            {
                (levels.LastOrDefault() ?? throw sheet.Error(row, Level, "a turn comes before any level")).Add(row);
                continue;
            }

            var number = sheet.Int(row, Level);
            if (number == lastNumber)
            {
                warnings.Add(sheet.Describe(row, Level, $"the row is ignored; leave {number} out to make it a further turn"));
                continue;
            }

            if (number != lastNumber + 1)
                warnings.Add(sheet.Describe(row, Level, $"{number} follows {lastNumber}; it plays as level {levels.Count + 1}"));
            lastNumber = number;
            levels.Add([row]);
        }

        return levels;
    }

    /// <summary>Each turn has dice of its own, so that editing one row moves no other row's enemies.</summary>
    private static Dice DiceFor(int level, int turn)
    {
        // Neighbouring seeds give related draws, so the bits are stirred first.
        var seed = (uint)(level * 1000 + turn) * 0x9E3779B1u;
        seed = (seed ^ (seed >> 15)) * 0x85EBCA6Bu;
        return new Dice((int)((seed ^ (seed >> 13)) >> 1));
    }

    private DataLevel ReadLevel(List<int> rows, int enemyKinds)
    {
        var first = rows[0];
        var gold = sheet.Float(first, Gold);
        var sharing = sheet.Float(first, Sharing);
        if (sharing <= 0 || !float.IsFinite(gold / sharing))
            throw sheet.Error(first, Sharing, "more than zero enemies must share the gold");

        var number = sheet.Int(first, Level);
        var turns = rows.Select((row, turn) => ReadTurn(row, enemyKinds, gold / sharing, DiceFor(number, turn))).ToList();
        var init = new DataInitDataLevel
        {
            Energy = sheet.Int(first, Energy),
            GoldDrop = gold,
            DataMap = new DataMap { TypeShapeMap = sheet.Numbered<TypeShapeMap>(first, Shape, "shape") },
            DataTurnEnermies = turns[0],
        };
        var level = new DataLevel(init, sheet.Int(first, Gems), isEnergySub: sheet.Int(first, Drone) == 1);
        turns[1..].ForEach(level.SetDataLevel);
        return level;
    }

    private DataTurnEnermy ReadTurn(int row, int enemyKinds, float gold, Dice dice)
    {
        _ = sheet.Int(row, Turn);
        var direction = sheet.Numbered<DirectionSqawn>(row, Direction, "direction");
        var time = sheet.Float(row, Time);
        var id = sheet.Int(row, Enemy);
        if (id < 0 || id >= enemyKinds)
            throw sheet.Error(row, Enemy, $"unknown enemy {id}; the enemy sheet has 0 to {enemyKinds - 1}");

        var level = sheet.Int(row, EnemyLevel);
        return new DataTurnEnermy(id, level, sheet.Int(row, Number, MostEnemiesInATurn), direction, time, gold, dice);
    }
}
