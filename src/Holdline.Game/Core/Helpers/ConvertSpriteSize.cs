namespace Holdline.Game.Core.Helpers;

/// <summary>Fits pictures into boxes.</summary>
public static class ConvertSpriteSize
{
    /// <summary>The picture's size, scaled so that its longer side fits the matching side of the box.</summary>
    public static Vector2 GetResize(Vector2 currentSize, Vector2 originSize) =>
        originSize * (originSize.X >= originSize.Y ? currentSize.X / originSize.X : currentSize.Y / originSize.Y);
}
