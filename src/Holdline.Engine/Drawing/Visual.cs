namespace Holdline.Engine.Drawing;

/// <summary>A component that draws, in the world or on a canvas.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get; set; } = 1;

    /// <summary>In the world, higher layers cover lower ones; within a layer, lower y covers higher.</summary>
    public sbyte Layer { get; set; }

    protected internal override Ticking Ticking => Ticking.None;

    /// <summary>True while there is nothing to draw, which spares the painter sorting this.</summary>
    protected internal virtual bool IsBlank => false;

    protected Color Tint => Color.Faded(Alpha);

    protected internal abstract void Draw(DrawList list);
}
