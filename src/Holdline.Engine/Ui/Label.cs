namespace Holdline.Engine.Ui;

/// <summary>Text that shrinks to fit its node's rectangle: either set as it is, or a term that follows the language.</summary>
public sealed class Label : Visual
{
    private Dictionary<string, string>? parameters;
    private Dictionary<string, string>? termParameters;
    private string text = "";
    private int translatedAt = -1;
    private TextRun? run;

    public required float FontSize { get; init; }

    public TextAlign Align { get; set; }

    public bool Wraps { get; set; }

    public bool IsOutlined { get; set; } = true;

    /// <summary>What is shown. Setting it drops the term.</summary>
    public string Text
    {
        get
        {
            if (Term != null && translatedAt != Stage.Translator.Revision)
                (text, translatedAt) = (Translate(Term), Stage.Translator.Revision);
            return text;
        }
        set => (Term, text) = (null, value);
    }

    public string? Term
    {
        get;
        set => (field, translatedAt) = (value, -1);
    }

    /// <summary>Shows a text from the design data: translated where the table has it as a term, and as it is otherwise.</summary>
    public void ShowTranslated(string stored)
    {
        if (Stage.Translator.Table.Find(stored, Stage.Translator.Language) == null)
            Text = stored;
        else
            Term = stored;
    }

    /// <summary>Sets what "{[name]}" stands for in the term's translation.</summary>
    public void SetParameter(string name, string value)
    {
        (parameters ??= [])[name] = value;
        translatedAt = -1;
    }

    /// <summary>Makes "{[name]}" stand for another term, which follows the language too.</summary>
    public void SetTermParameter(string name, string term)
    {
        (termParameters ??= [])[name] = term;
        translatedAt = -1;
    }

    protected internal override void Draw(DrawList list)
    {
        if (Text.Length == 0)
            return;

        var (box, language) = (Node.Size / list.PixelSize, Stage.Translator.Language);
        if (run == null || (run.Text, run.Box, run.Align, run.Wraps, run.IsOutlined, run.Language)
            != (text, box, Align, Wraps, IsOutlined, language))
        {
            run = new TextRun(text, FontSize, box, Align, Wraps, IsOutlined, language);
        }

        list.Add(run, list.PixelsToScreen(Node), Tint);
    }

    private string Translate(string term)
    {
        if (termParameters != null)
        {
            foreach (var (name, inner) in termParameters)
                SetParameter(name, Stage.Translator.Translate(inner));
        }

        return Stage.Translator.Translate(term, parameters);
    }
}
