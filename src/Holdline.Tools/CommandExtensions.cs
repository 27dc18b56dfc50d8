using System.CommandLine;
using Holdline.Engine.Storage;
using Holdline.Tools.Importing;

namespace Holdline.Tools;

/// <summary>What the commands share.</summary>
public static class CommandExtensions
{
    public static Option<string> ContentOption() =>
        new("--content") { HelpName = "DIR", Description = "Work on this content folder, not the game's own." };

    public static ContentFolder GetContent(this ParseResult call, Option<string> option) =>
        call.GetValue(option) is { } folder ? new ContentFolder(folder) : ContentFolder.Locate();

    /// <summary>Sets an action in which bad content or an unusable file ends in one plain line and exit code 1.</summary>
    public static void SetPlainAction(this Command command, Func<ParseResult, int> action) => command.SetAction(call =>
    {
        try
        {
            return action(call);
        }
        catch (Exception e)
            when (e is SheetException or ContentException or IOException or UnauthorizedAccessException)
        {
            call.InvocationConfiguration.Error.WriteLine(e.Message);
            return 1;
        }
    });
}
