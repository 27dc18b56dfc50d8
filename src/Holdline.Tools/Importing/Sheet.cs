using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Holdline.Tools.Importing;

/// <summary>The cells of one sheet, as text. Rows and columns count from 0, and row 0 is the header.</summary>
public sealed partial class Sheet(string path, List<List<string>> rows, char separator = ',')
{
    public string Path { get; } = path;

    /// <summary>The worksheet of a workbook that the rows come from; null for a CSV file.</summary>
    public string? Worksheet { get; init; }

    /// <summary>The file, and in a workbook the worksheet, as messages name them.</summary>
    public string Source => Worksheet == null ? Path : $"{Path}, worksheet \"{Worksheet}\"";

    /// <summary>The cells of a workbook that hold a formula and no saved result, which read as empty.</summary>
    public IReadOnlySet<(int Row, int Column)> FormulasWithoutResult { get; init; } = new HashSet<(int Row, int Column)>();

    /// <summary>The cells of a workbook whose formula's saved result is an error, by the error, which read as empty.</summary>
    public IReadOnlyDictionary<(int Row, int Column), string> ErrorResults { get; init; } =
        new Dictionary<(int Row, int Column), string>();

    /// <summary>What stands between cells. Programs that write decimal commas use semicolons.</summary>
    public char Separator { get; } = separator;

    public IReadOnlyList<IReadOnlyList<string>> Rows => rows;

    public int RowCount => rows.Count;

    /// <summary>The numbers of the rows below the header.</summary>
    public IEnumerable<int> DataRows => Enumerable.Range(0, rows.Count).Skip(1);

    public bool IsEdited { get; private set; }

    /// <summary>How the file ends its lines and whether it begins with a byte-order mark, which an edit keeps.</summary>
    public (string NewLine, bool HasMark) Layout { get; init; } = ("\n", false);

    /// <summary>
    /// Refuses a sheet without rows of data, one whose columns are not in their places, and a row with a cell past the
    /// header's last heading, which nothing would read.
    /// </summary>
    /// <param name="headings">The heading of each column that is read, by position; null for one that is not.</param>
    /// <exception cref="SheetException">The sheet is empty, a heading differs, or a row is wider than the header.</exception>
    public void RequireLayout(params string?[] headings)
    {
        if (IsBlank(0))
            throw new SheetException($"{Source}: the sheet is empty; it needs a header and rows below it");
        if (DataRows.All(IsBlank))
            throw new SheetException($"{Source}: the sheet has a header and no rows below it");

        var width = rows[0].FindLastIndex(heading => !string.IsNullOrWhiteSpace(heading)) + 1;
        foreach (var row in DataRows)
        {
            var past = rows[row].FindIndex(width, cell => !string.IsNullOrWhiteSpace(cell));
            if (past >= 0)
            {
                throw Error(row, past, $"the row has more cells than the header, which ends at column {ColumnName(width - 1)} "
                    + $"({Text(0, width - 1)}), and \"{Text(row, past)}\" would be lost; "
                    + "delete the cell, or give its column a heading");
            }
        }

        foreach (var (column, heading) in headings.Index())
        {
            if (heading != null && !string.Equals(Text(0, column), heading, StringComparison.OrdinalIgnoreCase))
            {
                throw Error(0, column, $"the heading is \"{Text(0, column)}\" where \"{heading}\" belongs; "
                    + "columns are known by their place, so move the column back");
            }
        }
    }

    /// <summary>Refuses a row whose number in a column is not the one that its place gives it.</summary>
    /// <param name="what">What the rows stand for, such as "an enemy".</param>
    public void RequireNumber(int row, int column, int number, string what)
    {
        var given = Int(row, column);
        if (given != number)
        {
            throw Error(row, column, Invariant($"is {given} where {number} belongs; {what} is known by its row's place, ")
                + "so a row given twice or left out moves all below it");
        }
    }

    /// <summary>
    /// The rows below the header down to the first whose cell in a column is empty, which ends the data. That row and
    /// those below it must be blank, for a row of data past the end would be lost without a word.
    /// </summary>
    /// <exception cref="SheetException">A row of data lies at or below the end.</exception>
    public IEnumerable<int> RowsUntilEmpty(int column)
    {
        var end = DataRows.FirstOrDefault(row => !Has(row, column), Math.Max(rows.Count, 1));
        var stray = DataRows.Skip(end).FirstOrDefault(row => !IsBlank(row), -1);
        if (stray < 0 && IsBlank(end))
            return Enumerable.Range(1, end - 1);
        if (FormulasWithoutResult.Contains((end, column)))
            throw Error(end, column, NoResult);
        if (stray < 0)
            throw Error(end, column, "the cell is empty, which ends the sheet, but the row holds data; fill the cell in, or delete the row");

        throw IsBlank(end)
            ? new SheetException(Invariant($"{Source}: row {end + 1} is blank, which ends the sheet, ")
                + Invariant($"but row {stray + 1} below it holds data; delete the blank row"))
            : Error(end, column, Invariant($"the cell is empty, which ends the sheet, but row {stray + 1} below it holds data; ")
                + "fill the cell in, or delete the row");
    }

    public bool IsBlank(int row) => row >= rows.Count || rows[row].TrueForAll(string.IsNullOrWhiteSpace);

    public bool Has(int row, int column) => Text(row, column).Length > 0;

    public string Text(int row, int column) => row < rows.Count && column < rows[row].Count ? rows[row][column].Trim() : "";

    /// <summary>The text of a cell that is read as text, such as a title. A formula without a saved result is refused.</summary>
    public string TextOf(int row, int column) =>
        FormulasWithoutResult.Contains((row, column)) ? throw Error(row, column, NoResult) : Text(row, column);

    public float Float(int row, int column) => (float)Number(row, column);

    public int Int(int row, int column, int least = int.MinValue, int most = int.MaxValue)
    {
        var number = Number(row, column);
        if (!double.IsInteger(number))
            throw Error(row, column, $"\"{Text(row, column)}\" is not a whole number");
        if (number < least || number > most)
        {
            throw Error(row, column, least == int.MinValue
                ? Invariant($"{Text(row, column)} is out of range; the most allowed is {most}")
                : Invariant($"{Text(row, column)} is out of range; use {least} to {most}"));
        }
        return (int)number;
    }

    /// <summary>The value whose number, counted from 1, is in the cell.</summary>
    public T Numbered<T>(int row, int column, string what) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        var number = Int(row, column);
        return number >= 1 && number <= values.Length
            ? values[number - 1]
            : throw Error(row, column, Invariant($"unknown {what} {number}; use 1 to {values.Length}"));
    }

    /// <summary>The value whose name is in the cell.</summary>
    public T Named<T>(int row, int column, string what) where T : struct, Enum
    {
        var text = TextOf(row, column);
        var names = Enum.GetNames<T>();
        return names.Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw Error(row, column, $"unknown {what} \"{text}\"; use {string.Join(", ", names)}");
    }

    public void Set(int row, int column, string text)
    {
        while (rows[row].Count <= column)
            rows[row].Add("");
        rows[row][column] = text;
        IsEdited = true;
    }

    public void Set(int row, int column, float number) => Set(row, column, InSheet(number));

    public void InsertRow(int row) => rows.Insert(row, [.. rows[0].Select(_ => "")]);

    /// <summary>A message about a cell, which is named as a spreadsheet program shows it.</summary>
    public string Describe(int row, int column, string problem)
    {
        var heading = Has(0, column) ? $" ({Text(0, column)})" : "";
        return Invariant($"{Source}: row {row + 1}, column {ColumnName(column)}{heading}: {problem}");
    }

    /// <summary>A message about a row, in which no one cell is at fault.</summary>
    public string Describe(int row, string problem) => Invariant($"{Source}: row {row + 1}: {problem}");

    public SheetException Error(int row, int column, string problem) => new(Describe(row, column, problem));

    /// <summary>
    /// A message about each cell below the header whose text stands for two different numbers. Whatever column it is in,
    /// the program that wrote it took it for a number.
    /// </summary>
    public IEnumerable<string> TwoWayNumbers() =>
        from row in DataRows
        from column in Enumerable.Range(0, rows[row].Count)
        let readings = Readings(Text(row, column))
        where readings.Count > 1
        select Describe(row, column, TwoWays(Text(row, column), readings));

    /// <summary>
    /// A message about each cell whose formula's saved result is an error. Whatever column it is in, and whether or not it
    /// may be left empty, the cell stands for something that the sheet does not give.
    /// </summary>
    public IEnumerable<string> Errors() => ErrorResults.OrderBy(cell => cell.Key).Select(cell => Describe(
        cell.Key.Row,
        cell.Key.Column,
        (cell.Value.Length == 0 ? "the formula's saved result is an error" : $"the formula's saved result is the error {cell.Value}")
            + "; mend the formula in the spreadsheet program, and save the workbook"));

    /// <summary>A column's letters as a spreadsheet program shows them: A to Z, then AA, AB and on.</summary>
    public static string ColumnName(int column) =>
        column < 26 ? ((char)('A' + column)).ToString() : ColumnName(column / 26 - 1) + (char)('A' + column % 26);

    private double Number(int row, int column)
    {
        var text = Text(row, column);
        var readings = Readings(text);
        return readings.Count switch
        {
            1 => readings[0],
            0 when FormulasWithoutResult.Contains((row, column)) => throw Error(row, column, NoResult),
            0 when text.Length == 0 => throw Error(row, column, "the cell is empty; it needs a number"),
            0 => throw Error(
                row, column, CommaReadings(text) is { Count: > 0 } commas ? WithCommas(text, commas) : $"\"{text}\" is not a number"),
            _ => throw Error(row, column, TwoWays(text, readings)),
        };
    }

    /// <summary>Why a cell that holds a formula reads as empty, which only the workbook's own program can mend.</summary>
    private const string NoResult = "the cell holds a formula with no saved result; "
        + "open the workbook in its spreadsheet program and save it, which stores the results";

    /// <summary>
    /// The numbers that a cell's text may stand for. A decimal point is read in every sheet. A sheet with semicolons between
    /// cells comes from a program that may also write decimal commas, and then points between thousands: there "1,5" is
    /// one and a half, "1.040,5" is a thousand and forty and a half, and "1.040" may be 1040 or 1.04.
    /// </summary>
    private List<double> Readings(string text)
    {
        List<double> readings = [];
        if (!text.Contains(','))
            Add(text);
        if (Separator == ';' && (!text.Contains('.') || GroupedThousands().IsMatch(text)))
            Add(text.Replace(".", "", StringComparison.Ordinal).Replace(',', '.'));
        return readings;

        void Add(string digits)
        {
            if (double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && float.IsFinite((float)number) && !readings.Contains(number))
                readings.Add(number);
        }
    }

    /// <summary>
    /// The numbers that a cell which reads as none would stand for with a decimal comma, or with commas between thousands.
    /// Where the sheet does not say which a comma is, as in a workbook or a sheet with commas between cells, neither is
    /// taken, but a refusal names them.
    /// </summary>
    private static List<(double Number, string How)> CommaReadings(string text)
    {
        List<(double, string)> readings = [];
        if (!text.Contains('.') || GroupedThousands().IsMatch(text))
            Add(text.Replace(".", "", StringComparison.Ordinal).Replace(',', '.'), "with a decimal comma");
        if (CommaThousands().IsMatch(text))
            Add(text.Replace(",", "", StringComparison.Ordinal), "with a comma between thousands");
        return readings;

        void Add(string digits, string how)
        {
            if (double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && float.IsFinite((float)number))
                readings.Add((number, how));
        }
    }

    private string WithCommas(string text, List<(double Number, string How)> readings)
    {
        var read = string.Join(", or as ", readings.Select(reading => Invariant($"{(float)reading.Number} {reading.How}")));
        var write = string.Join(" or ", readings.Select(reading => InSheet((float)reading.Number)));
        var taken = readings.Count == 1 ? "which this sheet does not take" : "neither of which this sheet takes";
        return $"\"{text}\" reads as {read}, {taken}; write {write}" + (Worksheet == null ? "" : ", or make it a number cell");
    }

    private string TwoWays(string text, List<double> readings)
    {
        var (point, grouped) = ((float)readings[0], (float)readings[1]);
        return Invariant($"\"{text}\" reads as {point} with a decimal point, or as {grouped} with a point between thousands; ")
            + $"write {InSheet(point)} or {InSheet(grouped)}";
    }

    /// <summary>A number as this sheet writes it, which reads one way only.</summary>
    private string InSheet(float number) =>
        number.ToString(CultureInfo.InvariantCulture).Replace('.', Separator == ';' ? ',' : '.');

    /// <summary>A whole number with a point between each three digits, perhaps with a decimal comma and an exponent.</summary>
    [GeneratedRegex(@"^[+-]?[1-9][0-9]{0,2}(\.[0-9]{3})+(,[0-9]*)?([eE][+-]?[0-9]+)?$")]
    private static partial Regex GroupedThousands();

    /// <summary>A whole number with a comma between each three digits, perhaps with a decimal point and an exponent.</summary>
    [GeneratedRegex(@"^[+-]?[1-9][0-9]{0,2}(,[0-9]{3})+(\.[0-9]*)?([eE][+-]?[0-9]+)?$")]
    private static partial Regex CommaThousands();
}
