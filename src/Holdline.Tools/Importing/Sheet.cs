using System.Globalization;

namespace Holdline.Tools.Importing;

/// <summary>The cells of one sheet, as text. Rows and columns count from 0, and row 0 is the header.</summary>
public sealed class Sheet(string path, List<List<string>> rows, char separator = ',')
{
    public string Path { get; } = path;

    /// <summary>What stands between cells. Programs that write decimal commas use semicolons.</summary>
    public char Separator { get; } = separator;

    public IReadOnlyList<IReadOnlyList<string>> Rows => rows;

    public int RowCount => rows.Count;

    /// <summary>The numbers of the rows below the header.</summary>
    public IEnumerable<int> DataRows => Enumerable.Range(0, rows.Count).Skip(1);

    public bool IsEdited { get; private set; }

    /// <summary>How the file ends its lines and whether it begins with a byte-order mark, which an edit keeps.</summary>
    public (string NewLine, bool HasMark) Layout { get; init; } = ("\n", false);

    /// <summary>Refuses a sheet without rows of data, and one whose columns are not in their places.</summary>
    /// <param name="headings">The heading of each column that is read, by position; null for one that is not.</param>
    /// <exception cref="SheetException">The sheet is empty, or a heading differs.</exception>
    public void RequireLayout(params string?[] headings)
    {
        if (IsBlank(0))
            throw new SheetException($"{Path}: the sheet is empty; it needs a header and rows below it");
        if (DataRows.All(IsBlank))
            throw new SheetException($"{Path}: the sheet has a header and no rows below it");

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
            throw Error(row, column, $"is {given} where {number} belongs; {what} is known by its row's place, "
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
        if (stray < 0)
            throw Error(end, column, "the cell is empty, which ends the sheet, but the row holds data; fill the cell in, or delete the row");

        throw IsBlank(end)
            ? new SheetException($"{Path}: row {end + 1} is blank, which ends the sheet, but row {stray + 1} below it "
                + "holds data; delete the blank row")
            : Error(end, column, $"the cell is empty, which ends the sheet, but row {stray + 1} below it holds data; "
                + "fill the cell in, or delete the row");
    }

    public bool IsBlank(int row) => row >= rows.Count || rows[row].TrueForAll(string.IsNullOrWhiteSpace);

    public bool Has(int row, int column) => Text(row, column).Length > 0;

    public string Text(int row, int column) => row < rows.Count && column < rows[row].Count ? rows[row][column].Trim() : "";

    public float Float(int row, int column) => (float)Number(row, column);

    public int Int(int row, int column, int least = int.MinValue, int most = int.MaxValue)
    {
        var number = Number(row, column);
        if (!double.IsInteger(number))
            throw Error(row, column, $"\"{Text(row, column)}\" is not a whole number");
        if (number < least || number > most)
        {
            throw Error(row, column, least == int.MinValue
                ? $"{Text(row, column)} is out of range; the most allowed is {most}"
                : $"{Text(row, column)} is out of range; use {least} to {most}");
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
            : throw Error(row, column, $"unknown {what} {number}; use 1 to {values.Length}");
    }

    /// <summary>The value whose name is in the cell.</summary>
    public T Named<T>(int row, int column, string what) where T : struct, Enum
    {
        var text = Text(row, column);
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

    public void Set(int row, int column, float number) =>
        Set(row, column, number.ToString(CultureInfo.InvariantCulture).Replace('.', Separator == ';' ? ',' : '.'));

    public void InsertRow(int row) => rows.Insert(row, [.. rows[0].Select(_ => "")]);

    /// <summary>A message about a cell, which is named as a spreadsheet program shows it.</summary>
    public string Describe(int row, int column, string problem)
    {
        var heading = Has(0, column) ? $" ({Text(0, column)})" : "";
        return $"{Path}: row {row + 1}, column {(char)('A' + column)}{heading}: {problem}";
    }

    /// <summary>A message about a row, in which no one cell is at fault.</summary>
    public string Describe(int row, string problem) => $"{Path}: row {row + 1}: {problem}";

    public SheetException Error(int row, int column, string problem) => new(Describe(row, column, problem));

    private double Number(int row, int column)
    {
        var text = Text(row, column);
        var digits = Separator == ';' ? text.Replace(',', '.') : text;
        if (double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite((float)number))
            return number;

        throw Error(row, column, text.Length == 0 ? "the cell is empty; it needs a number" : $"\"{text}\" is not a number");
    }
}
