using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using ExcelDataReader;
using ExcelDataReader.Exceptions;

namespace Holdline.Tools.Importing;

/// <summary>Reads sheets from CSV and XLSX files, and writes them as CSV.</summary>
public static class SheetFile
{
    public const string Csv = ".csv";
    public const string Xlsx = ".xlsx";

    static SheetFile() => Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);

    /// <summary>
    /// Reads a CSV file, or the first visible worksheet of a workbook: one that is hidden is often an old copy kept aside.
    /// </summary>
    public static Sheet Read(string path)
    {
        try
        {
            using var stream = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (!path.EndsWith(Csv, StringComparison.Ordinal))
                return ReadWorkbook(path, stream);

            var separator = SeparatorOf(path);
            var layout = LayoutOf(stream);
            using var reader = ExcelReaderFactory.CreateCsvReader(stream, new() { AutodetectSeparators = [separator] });
            return new Sheet(path, ReadRows(reader), separator) { Layout = layout };
        }
        catch (Exception e) when (e is ExcelReaderException or InvalidDataException or XmlException or IOException)
        {
            throw new SheetException($"{path}: the sheet cannot be read: {e.Message}", e);
        }
    }

    /// <summary>Writes a sheet as CSV, with the line ends and byte-order mark of the file that it was read from.</summary>
    public static void WriteCsv(Sheet sheet, TextWriter writer)
    {
        var (newLine, hasMark) = sheet.Layout;
        if (hasMark)
            writer.Write('\uFEFF');
        foreach (var row in sheet.Rows)
        {
            writer.Write(string.Join(sheet.Separator, row.Select(Quote)));
            writer.Write(newLine);
        }

        string Quote(string cell) =>
            cell.IndexOfAny([sheet.Separator, '"', '\r', '\n']) < 0 ? cell : $"\"{cell.Replace("\"", "\"\"")}\"";
    }

    /// <summary>Whether a file begins with a byte-order mark, and how its first line ends; the stream is left at its start.</summary>
    private static (string NewLine, bool HasMark) LayoutOf(Stream stream)
    {
        var start = new byte[4096];
        var length = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        stream.Position = 0;
        var bytes = start.AsSpan(0, length);
        var end = bytes.IndexOf((byte)'\n');
        return (end > 0 && bytes[end - 1] == '\r' ? "\r\n" : "\n", bytes.StartsWith(Encoding.UTF8.Preamble));
    }

    private static Sheet ReadWorkbook(string path, Stream stream)
    {
        using var reader = ExcelReaderFactory.CreateOpenXmlReader(stream);
        do
        {
            if (string.Equals(reader.VisibleState, "visible", StringComparison.OrdinalIgnoreCase))
            {
                var (withoutResult, errors) = SavedResults(path, reader.Name);
                return new Sheet(path, ReadRows(reader))
                {
                    Worksheet = reader.Name,
                    FormulasWithoutResult = withoutResult,
                    ErrorResults = errors,
                };
            }
        }
        while (reader.NextResult());

        throw new SheetException($"{path}: every worksheet of the workbook is hidden; show the one to import");
    }

    /// <summary>What stands between the cells of a CSV file, told by which of the two its header holds more of.</summary>
    /// <exception cref="SheetException">The header holds more tabs than either, so the file was saved tab-separated.</exception>
    private static char SeparatorOf(string path)
    {
        var header = File.ReadLines(path).FirstOrDefault() ?? "";
        var (commas, semicolons) = (header.Count(','), header.Count(';'));
        if (header.Count('\t') > Math.Max(commas, semicolons))
        {
            throw new SheetException($"{path}: the file is tab-separated; "
                + "save it from the spreadsheet program as CSV, with commas or semicolons between cells");
        }
        return semicolons > commas ? ';' : ',';
    }

    /// <summary>
    /// The cells of a worksheet that read as empty though they are not: those that hold a formula and no saved result, and
    /// those whose saved result is an error, such as #DIV/0!, by the error. A program that writes workbooks without
    /// working out their formulas saves them so: with no value at all, or with an empty one, which a script's library
    /// writes as <c>&lt;v&gt;&lt;/v&gt;</c> or <c>&lt;v/&gt;</c>. A spreadsheet program saves a formula that fails with
    /// its error as the value of a cell of type "e".
    /// </summary>
    private static (HashSet<(int Row, int Column)> WithoutResult, Dictionary<(int Row, int Column), string> Errors) SavedResults(
        string path, string worksheet)
    {
        using var zip = new ZipArchive(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), ZipArchiveMode.Read);
        var id = Load("xl/workbook.xml")?.Descendants()
            .FirstOrDefault(entry => entry.Name.LocalName == "sheet" && (string?)entry.Attribute("name") == worksheet)
            ?.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "id")?.Value;
        var target = Load("xl/_rels/workbook.xml.rels")?.Descendants()
            .FirstOrDefault(link => link.Name.LocalName == "Relationship" && (string?)link.Attribute("Id") == id)
            ?.Attribute("Target")?.Value;

        var (cells, errors) = (new HashSet<(int Row, int Column)>(), new Dictionary<(int Row, int Column), string>());
        if (target == null || Load(target.StartsWith('/') ? target[1..] : "xl/" + target) is not { } sheet)
            return (cells, errors);

        var row = -1;
        foreach (var line in sheet.Descendants().Where(Is("row")))
        {
            row = int.TryParse((string?)line.Attribute("r"), CultureInfo.InvariantCulture, out var number) ? number - 1 : row + 1;
            var column = -1;
            foreach (var cell in line.Elements().Where(Is("c")))
            {
                column = ColumnOf((string?)cell.Attribute("r")) ?? column + 1;
                var value = cell.Elements().Where(Is("v")).Select(value => value.Value.Trim()).FirstOrDefault(value => value.Length > 0);
                if ((string?)cell.Attribute("t") == "e")
                    errors[(row, column)] = value ?? "";
                else if (cell.Elements().Any(Is("f")) && value == null)
                    cells.Add((row, column));
            }
        }
        return (cells, errors);

        XDocument? Load(string name)
        {
            var entry = zip.Entries.FirstOrDefault(entry => string.Equals(entry.FullName, name, StringComparison.OrdinalIgnoreCase));
            using var stream = entry?.Open();
            return stream == null ? null : XDocument.Load(stream);
        }

        static Func<XElement, bool> Is(string name) => element => element.Name.LocalName == name;
    }

    /// <summary>The column, counted from 0, of a cell reference such as "AB12"; null without one.</summary>
    private static int? ColumnOf(string? reference)
    {
        var letters = reference?.TakeWhile(char.IsAsciiLetterUpper).ToList() ?? [];
        return letters.Count == 0 ? null : letters.Aggregate(0, (column, letter) => column * 26 + letter - 'A' + 1) - 1;
    }

    private static List<List<string>> ReadRows(IExcelDataReader reader)
    {
        var rows = new List<List<string>>();
        while (reader.Read())
        {
            var cells = Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue);
            rows.Add([.. cells.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture) ?? "")]);
        }

        // Spreadsheet programs also save the rows that were once used, or only formatted.
        return rows[..(rows.FindLastIndex(row => !row.TrueForAll(string.IsNullOrWhiteSpace)) + 1)];
    }
}
