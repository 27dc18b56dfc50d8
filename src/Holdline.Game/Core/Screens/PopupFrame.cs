namespace Holdline.Game.Core.Screens;

/// <summary>The shell of a popup: a hidden root with a cover, and a panel that pops, to be filled.</summary>
public sealed record PopupFrame(Node Root, UiCanvas Pop, Label Title)
{
    public Node Panel => Pop.Node;

    /// <summary>Adds the red cross at the panel's corner.</summary>
    public ButtonExtension AddClose() =>
        Panel.IconButton("Close", "ui/icons/close", ButtonStyle.Red, Panel.Size.X / 2 - 30, Panel.Size.Y / 2 - 20, 104);
}
