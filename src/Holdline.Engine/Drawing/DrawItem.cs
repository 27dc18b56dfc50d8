namespace Holdline.Engine.Drawing;

/// <summary>One quad, or one text run where <see cref="Text"/> is set.</summary>
public readonly struct DrawItem
{
    public Sprite? Sprite { get; init; }

    /// <summary>The part of the sprite's bounds to draw.</summary>
    public Rect Source { get; init; }

    public TextRun? Text { get; init; }

    /// <summary>From the sprite's or the text box's own pixels to the screen.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>The magnification at which the art should be crisp; a frame's stretched middle does not count.</summary>
    public float Zoom { get; init; }

    /// <summary>Multiplies a sprite; fills text, whose outline takes only the alpha.</summary>
    public Color Color { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>The part of the screen outside which nothing of this item shows.</summary>
    public Rect Clip { get; init; }
}
