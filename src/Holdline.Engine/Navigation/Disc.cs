namespace Holdline.Engine.Navigation;

/// <summary>A round footprint on the ground.</summary>
internal readonly record struct Disc(Vector2 Center, float Radius)
{
    public Rect Bounds => new(Center - new Vector2(Radius), Center + new Vector2(Radius));
}
