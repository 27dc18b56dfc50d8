using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>The first level's energy, which its tutorial refills for each kind, pays for the row that it asks for.</summary>
public sealed class TutorialRule : IRule
{
    public void Check(Inspection inspection)
    {
        var energy = inspection.Design.Game.DataLevels[0].Energy;
        foreach (var (kind, count) in TutorialLayout.Counts.Index())
        {
            var cost = count * inspection.Design.Config.configsForAlly[kind].dataConfigForTypeCharBase.Energy;
            inspection.At(DataFiles.Game, "level 1").Require(
                cost <= energy,
                "Energy",
                Invariant($"the tutorial's row of {count} {(TypeAlly)kind} costs {cost}, but there is {energy}"));
        }
    }
}
