namespace Holdline.Engine.Physics;

/// <summary>A round trigger. Under an uneven scale it takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector2 Half, float Rim) Outline(Vector2 scale) =>
        (Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
}
