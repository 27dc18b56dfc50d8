namespace Holdline.Game.Core.Screens;

/// <summary>An image that fits each picture to the size that it started with, so that it never shrinks by turns.</summary>
public sealed class FittedImage(Image image)
{
    private readonly Vector2 initialSize = image.Node.Size;

    public Image Image => image;

    public void Show(string sprite)
    {
        image.Sprite = Stage.Current.Sprites[sprite];
        image.Node.Size = ConvertSpriteSize.GetResize(initialSize, image.Sprite.Size);
    }
}
