using Holdline.Tools.Importing;

namespace Holdline.Tools.Checking.Rules;

/// <summary>The sheets import with no row passed over, and give the very records that are stored.</summary>
public sealed class SheetRule : IRule
{
    public void Check(Inspection inspection)
    {
        var content = inspection.Content;
        try
        {
            var records = ToolReadSheet.Read(new SheetFolder(content.PathOf(SheetFolder.InContent)), content);
            inspection.Problems.AddRange(records.Warnings);
            foreach (var (file, text) in records.ToFiles())
                Compare(inspection, file, Lines(content.ReadText(file)), Lines(text));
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
            $"{file}: line {line + 1}: holds `{stored.ElementAtOrDefault(line)?.Trim()}`, "
            + $"but the sheets give `{imported.ElementAtOrDefault(line)?.Trim()}`; run ./tool import");
    }
}
