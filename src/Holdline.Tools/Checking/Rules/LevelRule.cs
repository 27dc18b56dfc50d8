using Holdline.Game.Battle;
using Holdline.Game.Core.Records;

namespace Holdline.Tools.Checking.Rules;

/// <summary>The campaign is long enough, and each of its levels can be played to an end.</summary>
public sealed class LevelRule : IRule
{
    public const int Levels = 60;

    public static bool IsBoss(int enemyId) => EnemyCast.Kinds.ElementAtOrDefault(enemyId) is { IsBoss: true };

    public void Check(Inspection inspection)
    {
        var game = inspection.Design.Game;
        var campaign = inspection.At(DataFiles.Game, "the campaign");
        campaign.Require(game.DataLevels.Count >= Levels, "DataLevels", $"has {game.DataLevels.Count} levels; it needs {Levels}");
        campaign.RequireAtLeast(game.TimeDelay, 0, "TimeDelay");

        foreach (var (index, level) in game.DataLevels.Index())
            CheckLevel(inspection, index + 1, level);

        // The streak number itself is the factor on the enemies, so 0 would leave them no health and 1 would do nothing.
        foreach (var (index, row) in game.DataGrowConfigLevels.Index())
        {
            inspection.At(DataFiles.Game, $"late-game row {index + 1}")
                .RequireAtLeast(row.NumberCheckConfigLevel, 2, "NumberCheckConfigLevel");
        }
    }

    public static void CheckLevel(Inspection inspection, int number, DataLevel level)
    {
        var place = inspection.At(DataFiles.Game, $"level {number}");
        var enemies = level.DataTurnEnermy.SelectMany(turn => turn.DataSqawns).ToList();
        var bosses = enemies.Count(enemy => IsBoss(enemy.IdEnermy));
        place.Require(enemies.Count > 0, "DataTurnEnermy", "has no enemy, so the level can never be won");
        place.Require(bosses <= 1, "DataTurnEnermy", $"has {bosses} bosses; a level can show only one");
        place.RequirePositive(level.Energy, "Energy");
        place.RequireAtLeast(level.GoldDrop, 0, "GoldDrop");
        place.RequireAtLeast(level.gemDrop, 0, "gemDrop");

        foreach (var (index, turn) in level.DataTurnEnermy.Index())
        {
            var row = inspection.At(DataFiles.Game, $"level {number}, turn {index + 1}");
            row.RequireAtLeast(turn.timeToSqawn, 0, "timeToSqawn");
            row.Require(
                level.DataMap.HasRoad(turn.DirectionSqawn),
                "DirectionSqawn",
                $"{level.DataMap.TypeShapeMap} has no road on the {turn.DirectionSqawn}");
            row.Require(turn.DataSqawns.TrueForAll(enemy => enemy.level >= 1), "level", "enemy levels count from 1");
        }
    }
}
