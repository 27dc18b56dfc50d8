using System.CommandLine;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Importing;

/// <summary>The "import" command.</summary>
public static class ImportCommand
{
    public static Command Create()
    {
        var sheets = new Option<string>("--sheets") { HelpName = "DIR", Description = "Read these sheets, not content/sheets." };
        var output = new Option<string>("--out") { HelpName = "DIR", Description = "Write here, not to content/data." };
        var command = new Command("import", "Turn the design sheets (CSV or XLSX) into the game's records.") { sheets, output };
        command.SetPlainAction(call =>
        {
            var content = ContentFolder.Locate();
            var into = call.GetValue(output) ?? content.PathOf(DataFiles.Folder);
            TextFiles.Finish(content);
            TextFiles.Finish(into);
            var folder = new SheetFolder(call.GetValue(sheets) ?? content.PathOf(SheetFolder.InContent));
            var io = call.InvocationConfiguration;
            if (Read(folder, content, io.Error) is not { } records)
            {
                io.Error.WriteLine("Nothing was written.");
                return 1;
            }

            var changed = records.Save(into);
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
