namespace Holdline.Engine.Physics;

/// <summary>A trigger with round ends that fills <see cref="Size"/> and lies along its longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override (Vector2 Half, float Rim) Outline(Vector2 scale)
    {
        var half = Size * scale / 2;
        var rim = MathF.Min(half.X, half.Y);
        return (half - new Vector2(rim), rim);
    }
}
