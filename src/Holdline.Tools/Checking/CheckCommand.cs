using System.CommandLine;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Tools.Checking.Rules;

namespace Holdline.Tools.Checking;

/// <summary>The "check" command.</summary>
public static class CheckCommand
{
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

    public static Command Create()
    {
        var folder = CommandExtensions.ContentOption();
        var command = new Command("check", "Verify the content, and that the records match the sheets.") { folder };
        command.SetPlainAction(call =>
        {
            var content = call.GetContent(folder);
            var problems = new Inspection(content, DesignData.Load(content)).Run(Rules);
            if (problems.Count == 0)
            {
                call.InvocationConfiguration.Output.WriteLine("The content is in order.");
                return 0;
            }

            problems.ForEach(call.InvocationConfiguration.Error.WriteLine);
            call.InvocationConfiguration.Error.WriteLine($"Problems found in {content.Root}: {problems.Count}.");
            return 1;
        });
        return command;
    }
}
