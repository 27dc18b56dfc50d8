/*
 * Defines the command that checks the content folder, and the list of rules that it runs. The
 * action loads the design records, hands them to an Inspection with the folder, and lets that run
 * the rules and collect problems and notices. Notices are only printed, while a single problem
 * turns the result from 0 to 1.
 */
using System.CommandLine;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Tools.Checking.Rules;
using Holdline.Tools.Importing;
using static System.FormattableString;

namespace Holdline.Tools.Checking;

/// <summary>The "check" command.</summary>
public static class CheckCommand
{
    /// <summary>
    /// Must stay above SheetRecordRules: static initialisers run in textual order, and that list is
    /// filtered from this one.
    /// </summary>
    public static IReadOnlyList<IRule> Rules { get; } =
    [
        new SheetRule(),
        new LevelRule(),
        new UnitRule(),
        new NewEnemyRule(),
        new TutorialRule(),
        new UpgradeRule(),
        new BarrackRule(),
        new ShopRule(),
        new SpinRule(),
        new QuestRule(),
        new MapRule(),
        new ReminderRule(),
        new PictureRule(),
        new SpriteRule(),
        new RigRule(),
        new AllyArtRule(),
        new TemplateRule(),
        new TermRule(),
        new AnimationRule(),
        new CombatRule(),
    ];

    /// <summary>The rules on what the sheets give, which an import keeps before it writes anything.</summary>
    public static IReadOnlyList<IRule> SheetRecordRules { get; } =
    [
        .. Rules.Where(rule => rule is LevelRule or UnitRule or NewEnemyRule or TutorialRule or UpgradeRule or BarrackRule
            or AllyArtRule or TemplateRule or TermRule or CombatRule),
    ];

    public static Command Create()
    {
        var folder = CommandExtensions.ContentOption();
        var command = new Command("check", "Verify the content, and that the records match the sheets.") { folder };
        command.SetPlainAction(call =>
        {
            var content = call.GetContent(folder);
            // The check writes nothing to the content, so the hold names only folders to read, and
            // it is taken before the records are loaded.
            string[] reads = [.. TextFiles.Folders(content), content.PathOf(SheetFolder.InContent)];
            using var hold = FolderHold.Take(writes: [], reads, call.InvocationConfiguration.Error);
            hold.Finish();
            // The records are loaded outside Inspection.Attempt, so a failure here is thrown out
            // of this action instead of joining the problems.
            var inspection = new Inspection(content, DesignData.Load(content));
            var problems = inspection.Run(Rules);
            inspection.Notices.Distinct().ToList().ForEach(notice => call.InvocationConfiguration.Error.WriteLine($"notice: {notice}"));
            if (problems.Count == 0)
            {
                call.InvocationConfiguration.Output.WriteLine("The content is in order.");
                return 0;
            }

            problems.ForEach(call.InvocationConfiguration.Error.WriteLine);
            call.InvocationConfiguration.Error.WriteLine(Invariant($"Problems found in {content.Root}: {problems.Count}."));
            return 1;
        });
        return command;
    }
}
