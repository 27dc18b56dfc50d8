using Holdline.Engine;
using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Engine.Ui;

namespace Holdline.Tools.Gallery;

/// <summary>A bare stage with a titled page of captioned strips on it.</summary>
public sealed class ContactSheet : IDisposable
{
    public const float Width = 1040;

    private const float Height = 1800;
    private const float CaptionHeight = 36;
    private const float Gap = 8;

    private readonly Node page;
    private float top = Screen.Height / 2f - 100;

    public ContactSheet(string title)
    {
        page = Stage.Scene.Child("Page").Add(new Canvas { Order = 0 }).Node;
        Fill(Box(page, Vector2.Zero, Screen.Size), 0x2f2a40);
        Box(page, new Vector2(0, top + 48), new Vector2(Width, 80)).Add(new Label { FontSize = 56, Text = title });
    }

    public Stage Stage { get; } = Studio.BareStage();

    /// <summary>The greatest height of a strip at which so many of them fit the page.</summary>
    public static float StripHeight(int strips) => Height / strips - CaptionHeight - Gap;

    public static Node Box(Node parent, Vector2 center, Vector2 size) =>
        parent.Adopt(new Node("Box") { LocalPosition = center, Size = size });

    /// <summary>Adds a strip below the last one and returns its cells, from left to right.</summary>
    public Node[] Strip(string caption, int cells, float height)
    {
        Box(page, new Vector2(0, top - CaptionHeight / 2), new Vector2(Width, CaptionHeight))
            .Add(new Label { FontSize = 26, Text = caption, Align = TextAlign.Left });
        var strip = Box(page, new Vector2(0, top - CaptionHeight - height / 2), new Vector2(Width, height));
        Fill(strip, 0x7c8196);
        top -= CaptionHeight + height + Gap;

        var size = new Vector2(Width / cells, height);
        return [.. Enumerable.Range(0, cells).Select(i => Box(strip, new Vector2((i + 0.5f) * size.X - Width / 2, 0), size))];
    }

    /// <summary>The part of the screen that is painted for a detached node standing alone at its centre.</summary>
    public Rect Measure(Node specimen)
    {
        var easel = Stage.Scene.Child("Easel").Add(new Canvas { Order = 0 }).Node;
        easel.Adopt(specimen);
        page.Active = false;
        var extent = default(Rect);
        foreach (var item in new Painter().Paint(Stage).Items)
        {
            var quad = item.Source.Transformed(item.Transform);
            extent = new Rect(Vector2.Min(extent.Min, quad.Min), Vector2.Max(extent.Max, quad.Max));
        }

        (page.Active, easel.Active) = (true, false);
        return extent;
    }

    public void Dispose() => Stage.Dispose();

    private static void Fill(Node box, int rgb) => box.Add(new Image("ui/frames/flat") { Color = Color.Hex(rgb) });
}
