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

    /// <summary>Reads a CSV file, or the first sheet of a workbook.</summary>
    public static Sheet Read(string path)
    {
        try
        {
            var isCsv = path.EndsWith(Csv, StringComparison.Ordinal);
            var separator = isCsv ? SeparatorOf(path) : ',';
            using var stream = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = isCsv
                ? ExcelReaderFactory.CreateCsvReader(stream, new() { AutodetectSeparators = [separator] })
                : ExcelReaderFactory.CreateOpenXmlReader(stream);
            return new Sheet(path, ReadRows(reader), separator);
        }
        catch (Exception e) when (e is ExcelReaderException or InvalidDataException or XmlException or IOException)
        {
            throw new SheetException($"{path}: the sheet cannot be read: {e.Message}", e);
        }
    }

    public static string ToCsv(Sheet sheet)
    {
        return string.Concat(sheet.Rows.Select(row => string.Join(sheet.Separator, row.Select(Quote)) + "\n"));

        string Quote(string cell) =>
            cell.IndexOfAny([sheet.Separator, '"', '\r', '\n']) < 0 ? cell : $"\"{cell.Replace("\"", "\"\"")}\"";
    }

    private static char SeparatorOf(string path)
    {
        var header = File.ReadLines(path).FirstOrDefault() ?? "";
        return header.Count(';') > header.Count(',') ? ';' : ',';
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
