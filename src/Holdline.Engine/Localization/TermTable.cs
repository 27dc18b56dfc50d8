/*
 * Parses the CSV into one array of texts per term, in the order of the header's languages. Load
 * checks the header and then each row, so a finished table has the default language and a
 * non-blank text for each term in each language. Find relies on that when it indexes a row by the
 * language's position.
 */
using Holdline.Engine.Storage;
using Microsoft.VisualBasic.FileIO;
using static System.FormattableString;

namespace Holdline.Engine.Localization;

/// <summary>The table of all texts: a row for each term and a column for each language.</summary>
public sealed class TermTable
{
    public const string File = "text/terms.csv";

    private readonly string[] languages;
    private readonly Dictionary<string, string[]> rows = [];

    private TermTable(string[] languages) => this.languages = languages;

    public IReadOnlyList<string> Languages => languages;

    public IEnumerable<string> Terms => rows.Keys;

    public static TermTable Load(ContentFolder content)
    {
        using var parser = new TextFieldParser(new StringReader(content.ReadText(File))) { Delimiters = [","] };
        parser.TrimWhiteSpace = false;
        try
        {
            // The first header cell stands above the terms and is dropped, so that languages[i]
            // matches row[i + 1] in the file.
            var table = new TermTable(parser.ReadFields()?[1..] ?? throw content.Broken(File, "the file is empty"));
            if (!table.languages.Contains(Translator.DefaultLanguage))
                throw content.Broken(File, $"line 1: there is no column for {Translator.DefaultLanguage}");

            while (!parser.EndOfData)
            {
                // Taken before ReadFields, which moves the parser past the row and leaves -1 after
                // the last one.
                var line = parser.LineNumber;
                var row = parser.ReadFields() ?? [];
                if (row.Length != table.languages.Length + 1 || row.Any(string.IsNullOrWhiteSpace))
                    throw content.Broken(File, Invariant($"line {line}: expected a term and its text in each language"));
                if (!table.rows.TryAdd(row[0], row[1..]))
                    throw content.Broken(File, Invariant($"line {line}: the term '{row[0]}' is there twice"));
            }

            return table;
        }
        catch (MalformedLineException e)
        {
            throw content.Broken(File, Invariant($"line {e.LineNumber}: a quotation mark is out of place"), e);
        }
    }

    /// <summary>
    /// An unknown term gives null. The language must be one of Languages, since IndexOf returns -1
    /// for others.
    /// </summary>
    public string? Find(string term, string language) => rows.GetValueOrDefault(term)?[Array.IndexOf(languages, language)];
}
