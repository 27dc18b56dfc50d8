namespace Holdline.Game.Core.Screens;

/// <summary>A mark that asks for attention. It has one pulse, however often it is shown.</summary>
public sealed class Badge : Component
{
    private Tween tweenWarning;

    protected override Ticking Ticking => Ticking.None;

    public void Show(bool isShow) => Node.Active = isShow;

    protected override void OnEnable()
    {
        Node.LocalScale = Vector2.One;
        tweenWarning = Node.TweenScale(1.2f, 0.2f).Looping(Loop.Yoyo).RealTime();
    }

    protected override void OnDisable() => tweenWarning.Kill();
}
