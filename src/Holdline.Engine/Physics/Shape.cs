namespace Holdline.Engine.Physics;

/// <summary>A turned box with a rounded rim, in the world. A circle is all rim; a capsule's box is a line.</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 Half, float Rim)
{
    // Shapes laid edge to edge must not touch, however their positions were rounded.
    private const float Slack = 1e-4f;

    public Rect Bounds => Rect.Around(Center, 2 * (Extent(Axis, Half) + new Vector2(Rim)));

    public bool Overlaps(in Shape other)
    {
        var rims = Rim + other.Rim - Slack;
        if (Axis.Y == 0 && other.Axis.Y == 0)
            return IsWithin(Vector2.Abs(other.Center - Center) - Half - other.Half, rims);

        return (SpansMeet(other) && other.SpansMeet(this)) || IsNearCornerOf(other, rims) || other.IsNearCornerOf(this, rims);
    }

    private static Vector2 Extent(Vector2 axis, Vector2 half) =>
        Vector2.Abs(axis) * half.X + Vector2.Abs(axis.Left) * half.Y;

    private static bool IsWithin(Vector2 gap, float distance) => distance > 0
        ? Vector2.MaxNative(gap, Vector2.Zero).LengthSquared() < distance * distance
        : gap.X < distance && gap.Y < distance;

    /// <summary>Whether neither of this box's axes separates it from the other box.</summary>
    private bool SpansMeet(in Shape other) =>
        IsWithin(Vector2.Abs(ToLocal(other.Center - Center)) - Half - Extent(ToLocal(other.Axis), other.Half), -Slack);

    private bool IsNearCornerOf(in Shape other, float distance)
    {
        for (var i = 0; i < 4; i++)
        {
            var corner = other.Center + other.Axis * (i < 2 ? other.Half.X : -other.Half.X)
                + other.Axis.Left * (i % 2 == 0 ? other.Half.Y : -other.Half.Y);
            if (IsWithin(Vector2.Abs(ToLocal(corner - Center)) - Half, distance))
                return true;
        }

        return false;
    }

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Axis.Left));
}
