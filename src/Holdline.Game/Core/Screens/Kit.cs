namespace Holdline.Game.Core.Screens;

/// <summary>
/// The pieces that every screen is made of. Each call adds a child centred on (x, y), in pixels from the
/// parent's centre with y up. Nothing that can be pressed lies below <see cref="Floor"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>The top edge of the banner strip.</summary>
    public const float Floor = -Screen.Height / 2 + 100;

    private const float BarRim = 6;

    public static Node Canvas(this Node parent, string name, CanvasOrder order)
    {
        var node = parent.Box(name, 0, 0, Screen.Width, Screen.Height);
        node.Add(new Canvas { Order = (int)order });
        return node;
    }

    /// <summary>An empty node with a rectangle.</summary>
    public static Node Box(this Node parent, string name, float x, float y, float width, float height)
    {
        var node = parent.Child(name, x, y);
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>A frame stretched over the rectangle, or any other sprite fitted into it.</summary>
    public static Image Picture(this Node parent, string sprite, float x, float y, float width, float height) =>
        parent.Box(sprite, x, y, width, height).Add(new Image(sprite));

    /// <summary>White, outlined text that is shown as it is.</summary>
    public static Label Text(this Node parent, string text, float x, float y, float width, float height, float fontSize) =>
        parent.Box("Label", x, y, width, height).Add(new Label { FontSize = fontSize, Text = text });

    /// <summary>White, outlined text that follows the language.</summary>
    public static Label Term(this Node parent, string term, float x, float y, float width, float height, float fontSize) =>
        parent.Box(term, x, y, width, height).Add(new Label { FontSize = fontSize, Term = term });

    /// <summary>Dark, wrapping text for a light panel; without a term it starts empty.</summary>
    public static Label Paragraph(
        this Node parent, string? term, float x, float y, float width, float height, float fontSize = 44) =>
        parent.Box(term ?? "Paragraph", x, y, width, height)
            .Add(new Label { FontSize = fontSize, Term = term, Wraps = true, IsOutlined = false, Color = Palette.Ink });

    /// <summary>A track with a fill in it; returns the fill.</summary>
    public static Image Bar(this Node parent, string fill, float x, float y, float width, float height) =>
        parent.Picture("ui/frames/bar-back", x, y, width, height).Node
            .Picture(fill, 0, 0, width - 2 * BarRim, height - 2 * BarRim);

    /// <summary>A hidden red mark.</summary>
    public static Badge Badge(this Node parent, float x, float y)
    {
        var node = parent.Picture("ui/icons/alert", x, y, 56, 56).Node;
        node.Active = false;
        return node.Add(new Badge());
    }

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Image Rays(this Node parent, float x, float y, float size)
    {
        var rays = parent.Picture("ui/rays", x, y, size, size);
        rays.Node.Add(new Flourish { Spin = -14 });
        return rays;
    }

    /// <summary>A hand that taps a point, or drags from it. It takes no presses.</summary>
    public static Node Hand(this Node parent, float x, float y, Vector2 drag = default)
    {
        var hint = parent.Child("HandHint", x, y);
        var ring = hint.Child("Ring").Add(new SpriteRenderer("ui/ring"));
        var hand = hint.Child("Hand").Add(new SpriteRenderer("ui/hand"));
        hint.Add(new HandHint { Hand = hand.Node, Ring = ring, Drag = drag });
        return hint;
    }

    /// <summary>A white box with a line or two of advice. It takes no presses.</summary>
    public static Node Bubble(this Node parent, string term, float x, float y, float width, float height)
    {
        var bubble = parent.Picture("ui/frames/bubble", x, y, width, height).Node;
        bubble.Paragraph(term, 0, 4, width - 60, height - 40);
        return bubble;
    }

    /// <summary>Switches a node off and returns it, for what starts hidden.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }
}
