using System.Globalization;
using System.Text;
using System.Xml;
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
                return new Sheet(path, ReadRows(reader)) { Worksheet = reader.Name };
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
