/*
 * Loads the term table once and tests it from several sides. The translations are searched for
 * touch words, then the terms named by labels, bonuses, code and records are looked up in the
 * table. Lookups for labels, bonuses and records go through the local Require, which reports the
 * row and field that named the term; texts in the code are compared by CodeTexts instead.
 */
using System.Text.RegularExpressions;
using Holdline.Engine.Localization;
using Holdline.Engine.Ui;
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>
/// Every term that the code or a record names is in the table, which itself refuses a missing translation, and no term
/// speaks of a touch screen: the game is played with a mouse.
/// </summary>
public sealed partial class TermRule : IRule
{
    /// <summary>Names of advert placements and the like, which only look like terms.</summary>
    private static readonly string[] LookAlikes = ["Upgrade_Lobby", "Spin_Lose", "Spin_Win", "Tutorial_Level_1"];

    public void Check(Inspection inspection)
    {
        var table = TermTable.Load(inspection.Content);
        var (design, terms) = (inspection.Design, table.Terms.ToHashSet());
        foreach (var term in table.Terms)
        {
            foreach (var language in table.Languages)
            {
                // Match stops at the first hit, so a translation gives at most one problem. The
                // English words must stand whole, in any case: "Tapped" is caught and "tape" is
                // not. The Korean and Japanese words are caught anywhere in the text.
                if (TouchWords().Match(table.Find(term, language)!) is { Success: true } word)
                {
                    inspection.Problems.Add($"{TermTable.File}: term '{term}', {language}: \"{word.Value}\" is said of a touch "
                        + "screen; the game is played with a mouse, so say click");
                }
            }
        }

        // Bonus terms are built from the enum's number, so a bonus of value 2 needs
        // Barrack_Bonus_2.
        var named = inspection.Specimens.Values.SelectMany(node => node.FindBelow<Label>()).Select(label => label.Term)
            .Concat(Enum.GetValues<TypeBonus>().Select(bonus => Invariant($"Barrack_Bonus_{(int)bonus}")));
        // OfType drops the null of a label that has no term, and Distinct reports a term shared by
        // many labels once.
        foreach (var term in named.OfType<string>().Distinct())
            Require(TermTable.File, "the table", "term", term);
        // Except also removes repeats, so a text is reported once however often the code names it.
        foreach (var text in CodeTexts.Strays(terms, '_').Except(LookAlikes))
            inspection.Problems.Add($"{TermTable.File}: the code names '{text}'; add the term, or list it as a look-alike.");

        foreach (var (index, map) in design.MapRender.dataMapRenders.Index())
            Require(DataFiles.MapRender, Invariant($"map {index + 1}"), "NameMap", map.NameMap);
        foreach (var (index, quest) in design.DailyQuest.dataEachElementDailyQuests.Index())
            Require(DataFiles.DailyQuest, Invariant($"quest {index + 1}"), "DescriptionQuest", quest.DescriptionQuest);
        foreach (var (index, enemy) in design.NewEnermy.DescriptionEnermies.Index())
        {
            Require(DataFiles.NewEnermy, Invariant($"entry {index + 1}"), "name", enemy.name);
            Require(DataFiles.NewEnermy, Invariant($"entry {index + 1}"), "description", enemy.description);
        }
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            // The pack number counts on through all classes of the kind; it does not start again
            // at each class.
            foreach (var (index, pack) in design.Unlock[kind].dataClassPacks.SelectMany(packs => packs).Index())
                Require(DataFiles.Unlock, Invariant($"ally {kind}, pack {index + 1}"), "Title", pack.Title);
        }

        void Require(string file, string row, string field, string term) =>
            inspection.At(file, row).Require(terms.Contains(term), field, $"there is no term '{term}'");
    }

    /// <summary>The words of a touch screen in each of the game's languages.</summary>
    [GeneratedRegex(@"\b(tap|taps|tapped|tapping|touch|swipe|swiping)\b|탭|터치|스와이프|タップ|タッチ|スワイプ", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWords();
}
