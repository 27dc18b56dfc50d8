namespace Holdline.Engine.Drawing;

/// <summary>Draws a sprite at its own size, with its pivot on the node.</summary>
public sealed class SpriteRenderer(string sprite) : Figure
{
    public Sprite Sprite { get; set; } = Stage.Sprites[sprite];

    protected internal override void Draw(DrawList list) => DrawPart(list, Sprite, list.PixelsToScreen(Node));
}
