/*
 * Checks each daily quest's type, rewards, text and target in one pass, remembering the types
 * already seen so that a second quest of the same type is reported.
 */
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Every daily quest has a counter of its own, can be completed, and pays.</summary>
public sealed class QuestRule : IRule
{
    public void Check(Inspection inspection)
    {
        var taken = new HashSet<TypeQuest>();
        foreach (var (index, quest) in inspection.Design.DailyQuest.dataEachElementDailyQuests.Index())
        {
            var place = inspection.At(DataFiles.DailyQuest, Invariant($"quest {index + 1}"));
            place.RequireKnown(quest.TypeQuest, "TypeQuest");
            place.Require(taken.Add(quest.TypeQuest), "TypeQuest", $"an earlier quest also counts {quest.TypeQuest}");
            place.RequirePositive(quest.NumberEarn, "NumberEarn");
            place.RequirePositive(quest.IndexGrowMap, "IndexGrowMap");
            place.RequireText(quest.DescriptionQuest, "DescriptionQuest");
            // This quest counts the completion of the others, and each of those adds to it only
            // once, so its target is held to exactly 1 where the others may have any positive one.
            if (quest.TypeQuest == TypeQuest.CompleteAllDailyQuest)
                place.Require(quest.ProcessTypeQuest == 1, "ProcessTypeQuest", "must be 1: the others are completed only once");
            else
                place.RequirePositive(quest.ProcessTypeQuest, "ProcessTypeQuest");
        }
    }
}
