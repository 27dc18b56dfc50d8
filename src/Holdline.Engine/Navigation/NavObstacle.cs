namespace Holdline.Engine.Navigation;

/// <summary>A round footprint that agents cannot enter while it is enabled. One caught inside is eased out.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>In world units, whatever the node's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    protected internal override Ticking Ticking => Ticking.None;

    protected override void OnEnable() => Stage.Navigation.Obstacles.Add(this);

    protected override void OnDisable() => Stage.Navigation.Obstacles.Remove(this);
}
