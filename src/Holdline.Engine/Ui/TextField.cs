namespace Holdline.Engine.Ui;

/// <summary>Takes typing from a press on it until a press elsewhere.</summary>
public sealed class TextField : Control
{
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public required Node Placeholder { get; init; }

    public int MaxLength { get; init; } = 160;

    public string Text { get; private set; } = "";

    internal void Type(char character)
    {
        if (character == '\b' && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        else if (!char.IsControl(character) && Text.Length < MaxLength)
            Text += character;
    }

    protected internal override void OnUpdate()
    {
        var hasFocus = Stage.Ui.Focus == this;
        Label.Text = hasFocus ? Text + "|" : Text;
        Placeholder.Active = !hasFocus && Text.Length == 0;
    }
}
