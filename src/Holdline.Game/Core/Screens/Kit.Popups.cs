namespace Holdline.Game.Core.Screens;

public static partial class Kit
{
    /// <summary>The name of every shield's node, by which screens tell that something stands over the rest.</summary>
    public const string ShieldName = "Shield";

    /// <summary>An unseen sheet over the whole screen that keeps presses from what lies under it.</summary>
    public static Node Shield(this Node parent)
    {
        var shield = parent.Box(ShieldName, 0, 0, Screen.Width, Screen.Height);
        shield.Add(new Control());
        return shield;
    }

    /// <summary>A shield that also dims the screen.</summary>
    public static Image Cover(this Node parent, Color? color = null) =>
        parent.Shield().Add(new Image("ui/frames/flat") { Color = color ?? Palette.Dim });

    /// <summary>Makes a node pop when it is shown.</summary>
    public static UiCanvas Popping(this Node node) =>
        node.Add(new UiCanvas { isScale = true, scaleOffset = 0.6f, timeScale = 0.2f });

    /// <summary>A red banner with a title on it; returns the title.</summary>
    public static Label Ribbon(this Node parent, string term, float x, float y, float width) =>
        parent.Picture("ui/frames/ribbon", x, y, width, 140).Node.Term(term, 0, 18, width - 170, 96, 66);

    /// <summary>A hidden popup as a child of a canvas.</summary>
    public static PopupFrame Popup(this Node parent, string name, string titleTerm, float width, float height)
    {
        var popup = Popup(name, titleTerm, width, height);
        parent.Adopt(popup.Root);
        return popup;
    }

    /// <summary>A hidden popup on its own, as the root of a template.</summary>
    public static PopupFrame Popup(string name, string titleTerm, float width, float height)
    {
        var root = new Node(name).Hidden();
        root.Cover();
        var panel = root.Picture("ui/frames/panel", 0, 20, width, height).Node;
        var header = panel.Picture("ui/frames/header", 0, height / 2 - 10, width - 220, 124).Node;
        return new PopupFrame(root, panel.Popping(), header.Term(titleTerm, 0, FaceLift, width - 280, 90, 62));
    }
}
