using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Upgrades cost something, and the gold that the lobby's tutorial gives pays for any first three.</summary>
public sealed class UpgradeRule : IRule
{
    private const int TutorialGold = 100;
    private const int TutorialUpgrades = 3;

    public void Check(Inspection inspection)
    {
        var kinds = inspection.Design.Unlock.dataEachUnlocks;
        foreach (var (index, kind) in kinds.Index())
        {
            var place = inspection.At(DataFiles.Unlock, $"ally {(TypeAlly)index}");
            place.RequireAtLeast(kind.goldLevel, 1, "goldLevel");
            place.RequireAtLeast(kind.goldGrow, 1, "goldGrow");
        }

        var dearest = Dearest(kinds, TutorialUpgrades);
        inspection.At(DataFiles.Unlock, "all allies").Require(
            dearest <= TutorialGold,
            "goldLevel",
            Invariant($"the first {TutorialUpgrades} upgrades can cost {dearest} gold, but the tutorial gives {TutorialGold}"));
    }

    /// <summary>The most that so many first upgrades can cost, however they are shared among the kinds.</summary>
    private static float Dearest(List<DataEachUnlock> kinds, int upgrades) => kinds.Count == 0
        ? 0
        : Enumerable.Range(0, upgrades + 1).Max(mine =>
            Enumerable.Range(1, mine).Sum(level => kinds[0].GetLevelUp(level).IndexToUnlock)
            + Dearest(kinds[1..], upgrades - mine));
}
