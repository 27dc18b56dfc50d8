using Holdline.Game.Core.Records;
using Holdline.Tools.Importing;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>The sheets import with no row passed over, and give the very records that are stored.</summary>
public sealed class SheetRule : IRule
{
    public void Check(Inspection inspection)
    {
        var content = inspection.Content;
        var folder = new SheetFolder(content.PathOf(SheetFolder.InContent));
        CountLevels(inspection, folder);
        try
        {
            var records = ToolReadSheet.Read(folder, content);
            foreach (var (file, text) in records.ToFiles())
                Compare(inspection, file, Lines(content.ReadText(file)), Lines(text));
        }
        catch (SheetException e)
        {
            inspection.Problems.Add(e.Message);
        }
    }

    /// <summary>
    /// Every level that the spawn sheet numbers must be in the records. This is counted apart from the import, so that
    /// no way of reading the sheet can make levels go missing unseen.
    /// </summary>
    private static void CountLevels(Inspection inspection, SheetFolder folder)
    {
        try
        {
            var sheet = folder[SpawnSheet.Name];
            var numbers = sheet.DataRows.Select(row => sheet.Text(row, SpawnSheet.Level)).Where(text => text.Length > 0);
            var (inSheet, inRecords) = (numbers.Distinct().Count(), inspection.Design.Game.DataLevels.Count);
            if (inRecords < inSheet)
            {
                inspection.Problems.Add(
                    Invariant($"{DataFiles.Game}: holds {inRecords} levels, but {sheet.Source} numbers {inSheet}; mend the sheet and run ./tool import"));
            }
        }
        catch (SheetException e)
        {
            inspection.Problems.Add(e.Message);
        }
    }

    private static string[] Lines(string text) => text.TrimEnd().ReplaceLineEndings("\n").Split('\n');

    private static void Compare(Inspection inspection, string file, string[] stored, string[] imported)
    {
        if (stored.SequenceEqual(imported))
            return;

        var line = stored.AsSpan().CommonPrefixLength(imported);
        inspection.Problems.Add(
            Invariant($"{file}: line {line + 1}: holds `{stored.ElementAtOrDefault(line)?.Trim()}`, ")
            + $"but the sheets give `{imported.ElementAtOrDefault(line)?.Trim()}`; run ./tool import");
    }
}
