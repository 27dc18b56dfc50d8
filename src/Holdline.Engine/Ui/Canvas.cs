namespace Holdline.Engine.Ui;

/// <summary>A layer of the interface. Everything below its node is measured in screen pixels and drawn in tree order.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases of a higher order cover those of a lower, wherever they are in the tree.</summary>
    public required int Order { get; init; }

    /// <summary>The camera whose view the canvas lies over.</summary>
    public Camera? WorldCamera { get; set; }

    protected internal override Ticking Ticking => Ticking.None;

    /// <summary>Whether a child is part of its parent's canvas: switched on, and no canvas of its own.</summary>
    internal static bool Includes(Node child) => child.Active && child.Find<Canvas>() == null;

    /// <summary>How long a pixel of art is in a node's space: 1 below a canvas, a fraction of a unit in the world.</summary>
    internal static float PixelSizeAt(Node node) => node.FindAbove<Canvas>() == null ? 1 / Screen.PixelsPerUnit : 1;

    protected override void OnEnable() => Stage.Ui.Add(this);

    protected override void OnDisable() => Stage.Ui.Canvases.Remove(this);
}
