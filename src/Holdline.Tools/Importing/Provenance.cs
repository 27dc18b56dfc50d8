using Holdline.Tools.Checking;
using static System.FormattableString;

namespace Holdline.Tools.Importing;

/// <summary>
/// The sheet row that each row of the records was read from, and the column of each field, so that a rule that fails
/// on a record names the cell to mend. A row of the records is known as the rules name it, such as "level 5, turn 2".
/// </summary>
public sealed class Provenance : IRecordSources
{
    private const string Separator = ", ";

    private readonly Dictionary<(string File, string Row), (Sheet Sheet, int Row)> rows = [];
    private readonly Dictionary<(string File, string Row, string Field), (Sheet Sheet, int Row)> fields = [];
    private readonly Dictionary<(Sheet Sheet, string Field), int> columns = [];

    /// <summary>Notes that a row of a record file came from a row of a sheet.</summary>
    public void Row(string file, string row, Sheet sheet, int sheetRow) => rows[(file, row)] = (sheet, sheetRow);

    /// <summary>Notes a field that came from elsewhere than the rest of its row; without a row, from the sheet as a whole.</summary>
    public void Field(string file, string row, string field, Sheet sheet, int sheetRow = -1) =>
        fields[(file, row, field)] = (sheet, sheetRow);

    /// <summary>Notes the column of a sheet that fields of this name are read from.</summary>
    public void Columns(Sheet sheet, params (string Field, int Column)[] fieldColumns)
    {
        foreach (var (field, column) in fieldColumns)
            columns[(sheet, field)] = column;
    }

    public string? Locate(string file, string row, string field, string problem)
    {
        if (fields.TryGetValue((file, row, field), out var source))
            return Describe(source, row, field, problem);

        // A row within a row, such as a pack of a class, comes from the sheet row of the one that holds it.
        for (var label = row; ; label = label[..label.LastIndexOf(Separator, StringComparison.Ordinal)])
        {
            if (rows.TryGetValue((file, label), out source))
                return Describe(source, row, field, problem);
            if (!label.Contains(Separator, StringComparison.Ordinal))
                return null;
        }
    }

    private string Describe((Sheet Sheet, int Row) source, string row, string field, string problem)
    {
        var (sheet, sheetRow) = source;
        if (sheetRow < 0)
            return $"{sheet.Source}: {problem}";
        return columns.TryGetValue((sheet, field), out var column)
            ? sheet.Describe(sheetRow, column, problem)
            : Invariant($"{sheet.Source}: row {sheetRow + 1} ({row}): {problem}");
    }
}
