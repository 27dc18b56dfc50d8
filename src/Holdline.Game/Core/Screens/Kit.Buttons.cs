namespace Holdline.Game.Core.Screens;

public static partial class Kit
{
    /// <summary>How far a button's face lies above its centre, because of the lip.</summary>
    public const float FaceLift = 7;

    /// <summary>A bare button to put things on. Tests and tools find it by its name.</summary>
    public static ButtonExtension Button(this Node parent, string name, string frame, float x, float y, float width, float height)
    {
        var node = parent.Picture(frame, x, y, width, height).Node;
        node.Name = name;
        return node.Add(new ButtonExtension());
    }

    public static ButtonExtension TextButton(
        this Node parent, string name, string term, string frame, float x, float y, float width, float height)
    {
        var button = parent.Button(name, frame, x, y, width, height);
        button.Node.Term(term, 0, FaceLift, width - 44, height - 30, height * 0.44f);
        return button;
    }

    public static ButtonExtension IconButton(
        this Node parent, string name, string icon, string frame, float x, float y, float size)
    {
        var button = parent.Button(name, frame, x, y, size, size);
        button.Node.Picture(icon, 0, FaceLift, size * 0.6f, size * 0.6f);
        return button;
    }

    /// <summary>A button with an icon and, beside it, a label to be given a price or a term.</summary>
    public static (ButtonExtension Button, Label Label) PriceButton(
        this Node parent, string name, string icon, string frame, float x, float y, float width, float height)
    {
        var button = parent.Button(name, frame, x, y, width, height);
        var iconSize = height * 0.56f;
        button.Node.Picture(icon, (iconSize - width) / 2 + 20, FaceLift, iconSize, iconSize);
        return (button, button.Node.Text("", iconSize / 2 + 4, FaceLift, width - iconSize - 48, height - 26, height * 0.44f));
    }
}
