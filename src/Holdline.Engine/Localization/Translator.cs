using Holdline.Engine.Storage;

namespace Holdline.Engine.Localization;

/// <summary>The current language and the translations of terms.</summary>
public sealed class Translator(ContentFolder content)
{
    public const string DefaultLanguage = "English";

    private readonly Lazy<TermTable> table = new(() => TermTable.Load(content));
    private readonly HashSet<string> refused = [];

    public TermTable Table => table.Value;

    /// <summary>Set by the host: whether this machine has a font for a language.</summary>
    public Func<string, bool> CanShow { get; set; } = _ => true;

    /// <summary>Rises whenever the language is set, even to itself, which is what refreshes translated labels.</summary>
    public int Revision { get; private set; }

    public string Language
    {
        get;
        set
        {
            if (Table.Languages.Contains(value) && CanShow(value))
                (field, Revision) = (value, Revision + 1);
            else if (refused.Add(value))
                Log.Warning($"There is no font or no text for {value}; staying in {field}.");
        }
    } = DefaultLanguage;

    /// <summary>Translates a term and replaces each "{[name]}" by its parameter. An unknown term is an error.</summary>
    public string Translate(string term, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (Table.Find(term, Language) is not { } text)
        {
            Log.Error($"{TermTable.File} has no term '{term}'.");
            return term;
        }

        return parameters?.Aggregate(text, (result, pair) => result.Replace("{[" + pair.Key + "]}", pair.Value)) ?? text;
    }
}
