using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>The campaign is long enough, and each of its levels can be played to an end.</summary>
public sealed class LevelRule : IRule
{
    public const int Levels = 60;

    // Bounds well beyond the campaign's own, past which a number is a slip rather than a design.
    public const float MostSeconds = 600, MostGold = 1_000_000;
    public const int MostEnergy = 1000, MostGems = 1000, MostEnemyLevel = 200, MostInATurn = 200;
    public const int MostLevels = 1000, MostTurns = 100, MostInALevel = 1000, MostStreak = 1000;

    /// <summary>
    /// The least that a turn's time, counted from when the level's enemies are made, must be above, so that no turn comes
    /// before the loading wait is over, which is counted from the level's opening.
    /// </summary>
    public static float LeastSeconds(float timeDelay) =>
        Math.Max(0, MathF.Round(LevelManagerMainGame.timeWaitLoadDataDone - timeDelay, 3));

    /// <summary>What a turn's time may be, in the words of every message and help that gives it.</summary>
    public static string SecondsAllowed(float timeDelay) => Invariant($"above {LeastSeconds(timeDelay)} and at most {MostSeconds}");

    public static bool IsBoss(int enemyId) => EnemyCast.Kinds.ElementAtOrDefault(enemyId) is { IsBoss: true };

    public void Check(Inspection inspection)
    {
        var game = inspection.Design.Game;
        var campaign = inspection.At(DataFiles.Game, "the campaign");
        campaign.Require(
            game.DataLevels.Count is >= Levels and <= MostLevels,
            "DataLevels",
            Invariant($"has {game.DataLevels.Count} levels; {Levels} to {MostLevels} fit"));
        campaign.RequireAtLeast(game.TimeDelay, 0, "TimeDelay");
        campaign.Require(game.DataGrowConfigLevels.Count > 0, "DataGrowConfigLevels", "is empty; the late game needs a row");

        foreach (var (index, level) in game.DataLevels.Index())
            CheckLevel(inspection, index + 1, level);

        // The streak number itself is the factor on the enemies, so 0 would leave them no health and 1 would do nothing.
        var streaks = new HashSet<int>();
        foreach (var (index, row) in game.DataGrowConfigLevels.Index())
        {
            var place = inspection.At(DataFiles.Game, Invariant($"late-game row {index + 1}"));
            place.RequireWithin(row.NumberCheckConfigLevel, 2, MostStreak, "NumberCheckConfigLevel");
            place.Require(streaks.Add(row.NumberCheckConfigLevel), "NumberCheckConfigLevel", "is given twice");
        }
    }

    public static void CheckLevel(Inspection inspection, int number, DataLevel level)
    {
        var game = inspection.Design.Game;
        var place = inspection.At(DataFiles.Game, Invariant($"level {number}"));
        var enemies = level.DataTurnEnermy.SelectMany(turn => turn.DataSqawns).ToList();
        var bosses = enemies.Count(enemy => IsBoss(enemy.IdEnermy));
        place.Require(enemies.Count > 0, "DataTurnEnermy", "has no enemy, so the level can never be won");
        place.Require(bosses <= 1, "DataTurnEnermy", Invariant($"has {bosses} bosses; a level can show only one"));
        place.Require(
            level.DataTurnEnermy.Count <= MostTurns && enemies.Count <= MostInALevel,
            "DataTurnEnermy",
            Invariant($"sends {enemies.Count} enemies in {level.DataTurnEnermy.Count} turns; ")
                + Invariant($"a level sends at most {MostInALevel} in {MostTurns} turns"));
        place.RequireWithin(level.Energy, 1, MostEnergy, "Energy");
        place.RequireWithin(level.GoldDrop, 0, MostGold, "GoldDrop");
        place.RequireWithin(level.gemDrop, 0, MostGems, "gemDrop");

        // Each enemy carries its share of the level's gold, so the shares add up to it only where all enemies share. The
        // levels before the result screens pay nothing, whatever their enemies carry.
        var pays = enemies.Sum(enemy => (double)enemy.CoinEarn);
        place.Notice(
            enemies.Count == 0 || Math.Abs(pays - level.GoldDrop) < 0.5 || number < UiResult.FirstLevel,
            nameof(DataSqawn.CoinEarn),
            Invariant($"the level pays {pays:0.##} gold, not its {level.GoldDrop}, for its turns send {enemies.Count} enemies; ")
                + Invariant($"let {enemies.Count} share the gold to pay it all"));

        foreach (var (index, turn) in level.DataTurnEnermy.Index())
        {
            var row = inspection.At(DataFiles.Game, Invariant($"level {number}, turn {index + 1}"));
            var time = turn.timeToSqawn;
            row.Require(
                time > LeastSeconds(game.TimeDelay) && game.TimeDelay + time > LevelManagerMainGame.timeWaitLoadDataDone
                    && time <= MostSeconds,
                "timeToSqawn",
                Invariant($"is {time}; it must be {SecondsAllowed(game.TimeDelay)}, so that no turn comes under the loading cover"));
            row.Require(
                level.DataMap.HasRoad(turn.DirectionSqawn),
                "DirectionSqawn",
                $"{level.DataMap.TypeShapeMap} has no road on the {turn.DirectionSqawn}");
            row.Require(
                turn.DataSqawns.Count is > 0 and <= MostInATurn,
                "DataSqawns",
                Invariant($"sends {turn.DataSqawns.Count} enemies; a turn sends 1 to {MostInATurn}"));
            row.Require(
                turn.DataSqawns.TrueForAll(enemy => enemy.level is >= 1 and <= MostEnemyLevel),
                "level",
                Invariant($"enemy levels count from 1 to {MostEnemyLevel}"));
        }

        foreach (var (index, special) in (level.DataMap.DataSpecialObjects ?? []).Index())
        {
            inspection.At(DataFiles.Game, Invariant($"level {number}, object {index + 1}")).Require(
                IsOnRoad(level.DataMap, special.Position),
                "position",
                Invariant($"{special.Position} is off the level's roads"));
        }
    }

    private static bool IsOnRoad(DataMap map, Vector2 point) =>
        Battlefield.MainRoad.Contains(point)
        || (map.HasRoad(DirectionSqawn.Right) && Battlefield.RightRoad.Contains(point))
        || (map.HasRoad(DirectionSqawn.Left) && Battlefield.LeftRoad.Contains(point));
}
