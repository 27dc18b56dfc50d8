/*
 * Turns the level sheet into the campaign's level records. Read checks the headings, notes which
 * columns and rows the records come from, has RowsByLevel group the rows, and builds each group
 * with ReadLevel, which calls ReadTurn once per row. Rows travel between the methods as indexes
 * from 0, and cells are looked up by the column constants. A level's first row is also its first
 * turn, and alone supplies the values that hold for the whole level. A broken rule throws, so no
 * partial list of levels is returned.
 */
using Holdline.Engine;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Tools.Checking.Rules;
using static System.FormattableString;

namespace Holdline.Tools.Importing;

/// <summary>The sheet of levels: a row for each turn. A row with a level number also starts that level.</summary>
public sealed class SpawnSheet(Sheet sheet)
{
    public const string Name = "spawns";

    /// <summary>
    /// Positions from 0 in Headings. The two must change together, as cells are read by position
    /// and not by heading.
    /// </summary>
    public const int Level = 0, Energy = 1, Gold = 2, Turn = 3, Direction = 4, Time = 5, Enemy = 6, EnemyLevel = 7;
    public const int Number = 8, Sharing = 9, Shape = 10, Drone = 11, Gems = 12;

    public static readonly string[] Headings =
    [
        "Level", "Energy", "Gold", "Turn", "Direction", "Time", "Enemy", "Enemy level", "Number", "Sharing enemies", "Shape",
        "Drone", "Gems",
    ];

    /// <summary>
    /// The enemy ids accepted are 0 to enemyKinds - 1.
    /// </summary>
    public List<DataLevel> Read(int enemyKinds, Provenance sources)
    {
        sheet.RequireLayout(Headings);
        sources.Columns(
            sheet,
            (nameof(DataLevel.Energy), Energy),
            (nameof(DataLevel.GoldDrop), Gold),
            (nameof(DataLevel.gemDrop), Gems),
            (nameof(DataSqawn.CoinEarn), Sharing),
            (nameof(DataTurnEnermy.timeToSqawn), Time),
            (nameof(DataTurnEnermy.DirectionSqawn), Direction),
            (nameof(DataTurnEnermy.DataSqawns), Number),
            (nameof(DataSqawn.IdEnermy), Enemy),
            (nameof(DataSqawn.level), EnemyLevel));
        sources.Field(DataFiles.Game, "the campaign", nameof(DataGame.DataLevels), sheet);

        var levels = RowsByLevel();
        var built = new List<DataLevel>(levels.Count);
        foreach (var (index, rows) in levels.Index())
        {
            var number = index + 1;
            // The row that starts a level is recorded twice, for the level here and for its turn 1
            // in the loop.
            sources.Row(DataFiles.Game, Invariant($"level {number}"), sheet, rows[0]);
            foreach (var (turn, row) in rows.Index())
                sources.Row(DataFiles.Game, Invariant($"level {number}, turn {turn + 1}"), sheet, row);
            built.Add(ReadLevel(number, rows, enemyKinds));
        }

        return built;
    }

    /// <summary>
    /// The rows of each level's turns, the levels in play order and the turns in the sheet's, which their times need
    /// not follow.
    /// </summary>
    /// <exception cref="SheetException">A turn comes before any level, or a level number is not one more than the last.</exception>
    public List<List<int>> RowsByLevel()
    {
        var levels = new List<List<int>>();
        foreach (var row in sheet.RowsUntilEmpty(Turn))
        {
            if (!sheet.Has(row, Level))
            {
                (levels.LastOrDefault() ?? throw sheet.Error(row, Level, "a turn comes before any level")).Add(row);
                continue;
            }

            var number = sheet.Int(row, Level);
            // Levels have no gaps, so level n sits at index n - 1. The message adds 1 to the row
            // index to count rows from 1.
            if (number >= 1 && number <= levels.Count)
            {
                throw sheet.Error(row, Level,
                    Invariant($"level {number} is given twice, here and in row {levels[number - 1][0] + 1}; ")
                    + "leave the cell empty to make the row a further turn");
            }
            // Repeats are already refused, so this catches gaps, zero and negatives: after level
            // 2, 3 passes while 5 and 0 do not.
            if (number != levels.Count + 1)
            {
                throw sheet.Error(
                    row, Level, Invariant($"{number} follows level {levels.Count}; number the levels 1, 2, 3 and on"));
            }
            if (number > LevelRule.MostLevels)
                throw sheet.Error(row, Level, Invariant($"level {number} is past the last that the campaign can hold, {LevelRule.MostLevels}"));
            // A level's turns are all known only when the next level starts, so the last level is
            // checked after the loop.
            RequireFewTurns(levels.LastOrDefault());
            levels.Add([row]);
        }

        RequireFewTurns(levels.LastOrDefault());
        return levels;
    }

    /// <summary>Refuses a level of more turns than a level can hold, before any of its enemies are made.</summary>
    private void RequireFewTurns(List<int>? rows)
    {
        // Null, when no level has been read yet, does not match and passes.
        if (rows is { Count: > LevelRule.MostTurns })
        {
            throw sheet.Error(rows[0], Level,
                Invariant($"level {sheet.Text(rows[0], Level)} has {rows.Count} turns; ")
                + Invariant($"a level has at most {LevelRule.MostTurns}"));
        }
    }

    /// <summary>Each turn has dice of its own, so that editing one row moves no other row's enemies.</summary>
    private static Dice DiceFor(int level, int turn)
    {
        // Neighbouring seeds give related draws, so the bits are stirred first.
        var seed = (uint)(level * 1000 + turn) * 0x9E3779B1u;
        seed = (seed ^ (seed >> 15)) * 0x85EBCA6Bu;
        // The last shift clears the top bit, so the cast never gives a negative seed. The seed
        // depends on the level number and the turn's position from 0, so inserting a row reseeds
        // the later turns of that level.
        return new Dice((int)((seed ^ (seed >> 13)) >> 1));
    }

    private DataLevel ReadLevel(int number, List<int> rows, int enemyKinds)
    {
        var first = rows[0];
        var gold = sheet.Float(first, Gold);
        var sharing = sheet.Float(first, Sharing);
        // The finite check also refuses NaN and a divisor so small that the quotient overflows.
        // With 100 gold and 4 sharing, each share is 25.
        if (sharing <= 0 || !float.IsFinite(gold / sharing))
            throw sheet.Error(first, Sharing, "more than zero enemies must share the gold");

        // Summed as long so that the total cannot overflow before it is compared, and ahead of
        // ReadTurn so that an oversized level is refused before its turns are built.
        var enemies = rows.Sum(row => (long)sheet.Int(row, Number, least: 1, most: LevelRule.MostInATurn));
        if (enemies > LevelRule.MostInALevel)
            throw sheet.Error(first, Number, Invariant($"the level's turns send {enemies} enemies; a level sends at most {LevelRule.MostInALevel}"));

        // Every turn gets the share worked out from the first row; gold and sharing cells in later
        // rows are not read here.
        var turns = rows.Select((row, turn) => ReadTurn(row, enemyKinds, gold / sharing, DiceFor(number, turn))).ToList();
        var init = new DataInitDataLevel
        {
            Energy = sheet.Int(first, Energy),
            GoldDrop = gold,
            DataMap = new DataMap { TypeShapeMap = sheet.Numbered<TypeShapeMap>(first, Shape, "shape") },
            DataTurnEnermies = turns[0],
        };
        var level = new DataLevel(init, sheet.Int(first, Gems), isEnergySub: sheet.Int(first, Drone) == 1);
        // The first turn went in through init, so only the rest are added, in sheet order; a level
        // of one turn adds none.
        turns[1..].ForEach(level.SetDataLevel);
        return level;
    }

    private DataTurnEnermy ReadTurn(int row, int enemyKinds, float gold, Dice dice)
    {
        // The number is read and dropped: a turn's place comes from the order of the rows.
        _ = sheet.Int(row, Turn);
        var direction = sheet.Numbered<DirectionSqawn>(row, Direction, "direction");
        var time = sheet.Float(row, Time);
        var id = sheet.Int(row, Enemy);
        if (id < 0 || id >= enemyKinds)
            throw sheet.Error(row, Enemy, Invariant($"unknown enemy {id}; the enemy sheet has 0 to {enemyKinds - 1}"));

        var level = sheet.Int(row, EnemyLevel);
        // These bounds match those of the sum in ReadLevel, so the number checked there is the
        // number asked for here.
        var count = sheet.Int(row, Number, least: 1, most: LevelRule.MostInATurn);
        return new DataTurnEnermy(id, level, count, direction, time, gold, dice);
    }
}
