namespace Holdline.Game.Core.Screens;

/// <summary>Grows its node from nothing, in real time, each time that it appears.</summary>
public sealed class Entrance(float delay) : Component
{
    private Tween growth;

    protected override Ticking Ticking => Ticking.None;

    protected override void OnEnable()
    {
        Node.LocalScale = Vector2.Zero;
        growth = Node.TweenScale(1, 0.3f).Eased(Ease.OutBack).RealTime().After(delay);
    }

    protected override void OnDisable() => growth.Kill();
}
