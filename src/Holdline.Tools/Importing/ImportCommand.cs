using System.CommandLine;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Importing;

/// <summary>The "import" command.</summary>
public static class ImportCommand
{
    /// <param name="step">Called before each step of the writing of the records.</param>
    public static Command Create(Action<string>? step = null)
    {
        var sheets = new Option<string>("--sheets") { HelpName = "DIR", Description = "Read these sheets, not content/sheets." };
        var output = new Option<string>("--out") { HelpName = "DIR", Description = "Write here, not to content/data." };
        var command = new Command("import", "Turn the design sheets (CSV or XLSX) into the game's records.") { sheets, output };
        command.SetPlainAction(call =>
        {
            var content = ContentFolder.Locate();
            var into = call.GetValue(output) ?? content.PathOf(DataFiles.Folder);
            var io = call.InvocationConfiguration;

            // Made first, since a folder that is missing cannot be held, and the records are written there.
            Directory.CreateDirectory(into);

            // The sheets and the content are held to be read until the records are written, so that the records come from
            // one state of them, and an edit waits for the import; only the records' folder is held alone, so that imports
            // elsewhere from the same sheets do not wait for each other.
            var folder = new SheetFolder(call.GetValue(sheets) ?? content.PathOf(SheetFolder.InContent));
            using var hold = FolderHold.Take(writes: [into], reads: [.. TextFiles.Folders(content), folder.Root], io.Error);
            hold.Finish();
            if (Read(folder, content, io.Error) is not { } records)
            {
                io.Error.WriteLine("Nothing was written.");
                return 1;
            }

            var changed = records.Save(into, step);
            changed.ForEach(path => io.Output.WriteLine($"wrote {path}"));
            io.Output.WriteLine(Invariant($"Imported {records.DataGame.DataLevels.Count} levels{(changed.Count == 0 ? "; nothing changed" : "")}."));
            return 0;
        });
        return command;
    }

    /// <summary>The records that the sheets give, or null where the sheets or the content's rules refuse them.</summary>
    private static ToolReadSheet? Read(SheetFolder folder, ContentFolder content, TextWriter errors)
    {
        try
        {
            var records = ToolReadSheet.Read(folder, content);
            var inspection = records.Inspect(content);
            inspection.Notices.Distinct().ToList().ForEach(notice => errors.WriteLine($"notice: {notice}"));
            inspection.Problems.Distinct().ToList().ForEach(errors.WriteLine);
            return inspection.Problems.Count == 0 ? records : null;
        }
        catch (SheetException e)
        {
            errors.WriteLine(e.Message);
            return null;
        }
    }
}
