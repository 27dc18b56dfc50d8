/*
 * Goes through the popup entries in order, checking their texts, that their level is free for a
 * popup, and that the enemy they describe is spawned there. The set of levels already taken makes
 * the order matter: the first entry for a level passes and later ones are reported.
 */
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Each new-enemy popup can show, and introduces an enemy of its level.</summary>
public sealed class NewEnemyRule : IRule
{
    private static readonly int[] TutorialLevels = [1, 4, 7, 8];

    public void Check(Inspection inspection)
    {
        var taken = new HashSet<int>();
        foreach (var (index, entry) in inspection.Design.NewEnermy.DescriptionEnermies.Index())
        {
            var place = inspection.At(DataFiles.NewEnermy, Invariant($"entry {index + 1}"));
            var number = entry.levelShow;
            place.RequireText(entry.name, "name");
            place.RequireText(entry.description, "description");
            place.Require(
                !TutorialLevels.Contains(number),
                "levelShow",
                Invariant($"closing the popup would end level {number}'s tutorial pause"));
            place.Require(taken.Add(number), "levelShow", Invariant($"level {number} has an earlier entry, and shows only that"));

            // Levels count from 1 and the list from 0. A number outside the campaign gives no
            // turns, so it is reported as an enemy that does not come.
            var turns = inspection.Design.Game.DataLevels.ElementAtOrDefault(number - 1)?.DataTurnEnermy ?? [];
            place.Require(
                turns.SelectMany(turn => turn.DataSqawns).Any(enemy => enemy.IdEnermy == entry.id),
                "id",
                Invariant($"enemy {entry.id} does not come in level {number}"));
        }
    }
}
