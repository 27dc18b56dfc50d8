namespace Holdline.Engine.Physics;

/// <summary>A rectangular trigger that turns with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override (Vector2 Half, float Rim) Outline(Vector2 scale) => (Size * scale / 2, 0);
}
