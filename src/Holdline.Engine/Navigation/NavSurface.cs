namespace Holdline.Engine.Navigation;

/// <summary>Walkable ground: upright rectangles in world units, which may overlap or lie edge to edge.</summary>
public sealed class NavSurface : Component
{
    public required IReadOnlyList<Rect> Areas { get; init; }

    protected internal override Ticking Ticking => Ticking.None;

    protected override void OnEnable() => Stage.Navigation.Add(this);

    protected override void OnDisable() => Stage.Navigation.Remove(this);
}
