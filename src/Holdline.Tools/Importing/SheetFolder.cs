namespace Holdline.Tools.Importing;

/// <summary>A folder of sheets. Each is read once, so edits are seen by an import before they are saved.</summary>
public sealed class SheetFolder(string folder)
{
    /// <summary>Where the sheets lie in the content folder.</summary>
    public const string InContent = "sheets";

    private readonly Dictionary<string, Sheet> sheets = [];

    /// <summary>The folder that the sheets lie in.</summary>
    public string Root { get; } = folder;

    public Sheet this[string name] => sheets.TryGetValue(name, out var sheet) ? sheet : sheets[name] = SheetFile.Read(Find(name));

    /// <summary>How to write each edited sheet, by its path.</summary>
    /// <exception cref="SheetException">An edited sheet is a workbook, which cannot be written back.</exception>
    public Dictionary<string, Action<TextWriter>> Edits()
    {
        var edited = sheets.Values.Where(sheet => sheet.IsEdited).ToList();
        if (edited.Find(sheet => sheet.Path.EndsWith(SheetFile.Xlsx, StringComparison.Ordinal)) is { } workbook)
            throw new SheetException($"{workbook.Source}: only CSV sheets can be edited from here; save it as CSV");

        return edited.ToDictionary(sheet => sheet.Path, sheet => (Action<TextWriter>)(writer => SheetFile.WriteCsv(sheet, writer)));
    }

    private string Find(string name)
    {
        var csv = Path.Combine(Root, name + SheetFile.Csv);
        var xlsx = Path.Combine(Root, name + SheetFile.Xlsx);
        return (File.Exists(csv), File.Exists(xlsx)) switch
        {
            (true, false) => csv,
            (false, true) => xlsx,
            (true, true) => throw new SheetException($"{csv}: {name}{SheetFile.Xlsx} lies beside it; keep one of the two"),
            _ => throw new SheetException($"{csv}: the sheet is missing, and there is no {name}{SheetFile.Xlsx} either"),
        };
    }
}
