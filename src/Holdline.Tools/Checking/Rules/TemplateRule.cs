/*
 * Gathers the template paths that each level and each ally pack needs and looks them up among the
 * keys of inspection.Specimens. It then works the other way, from path-like texts in the code to
 * those that match no specimen. The local Require does the lookups for records and names the row
 * that asked.
 */
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Every template builds, and there is one at each path that the code or a record leads to.</summary>
public sealed class TemplateRule : IRule
{
    public void Check(Inspection inspection)
    {
        var design = inspection.Design;
        foreach (var (index, level) in design.Game.DataLevels.Index())
        {
            // Distinct, so an enemy sent in many turns is looked up once per level.
            var enemies = level.DataTurnEnermy.SelectMany(turn => turn.DataSqawns).Select(enemy => enemy.IdEnermy).Distinct();
            Require(DataFiles.Game, Invariant($"level {index + 1}"), [
                .. enemies.Select(SqawnSystem.EnemyPath),
                .. (level.DataMap.DataSpecialObjects ?? []).Select(special => MapTemplates.PathOf(special.specialObj)),
                .. MapTemplates.Settings.Select((_, map) => MapTemplates.PathOf(map, level.DataMap.TypeShapeMap)),
                NavMeshManager.PathOf((int)level.DataMap.TypeShapeMap),
            ]);
        }
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            // The classes are joined into one list, so numbering runs on: after a first class of 4
            // packs, the second class starts at 5.
            var packs = design.Unlock[kind].dataClassPacks.SelectMany(packsOfClass => packsOfClass);
            Require(DataFiles.Unlock, $"ally {kind}", packs.Select((_, id) => PoolAlly.PathOf(kind, id + 1)));
        }
        // More rows than kinds are allowed; fewer would leave a kind without its figures.
        inspection.At(DataFiles.Config, "the enemies")
            .RequireAtLeast(design.Config.configsForEnermy.Count, EnemyCast.Kinds.Count, "number of rows");
        foreach (var path in CodeTexts.Strays([.. inspection.Specimens.Keys], '/'))
            inspection.Problems.Add($"The code names the template \"{path}\", and there is none that builds.");

        void Require(string file, string row, IEnumerable<string> paths)
        {
            foreach (var path in paths)
                inspection.At(file, row).Require(inspection.Specimens.ContainsKey(path), "template", $"there is no \"{path}\"");
        }
    }
}
