namespace Holdline.Game.Core.Screens;

/// <summary>A hand that shows a gesture over and over, in real time: a tap on its node, or a drag from there.</summary>
public sealed class HandHint : Component
{
    private const float PressAt = 0.2f;
    private const float LiftAt = 0.8f;

    private static readonly Vector2 Hover = new(26, -34);

    private float age;

    public required Node Hand { get; init; }

    public required Visual Ring { get; init; }

    /// <summary>How far the hand drags; zero for a tap.</summary>
    public Vector2 Drag { get; init; }

    protected override void OnEnable() => age = 0;

    protected override void OnUpdate()
    {
        var isTap = Drag == Vector2.Zero;
        age = (age + Time.RealDelta / (isTap ? 0.9f : 1.8f)) % 1;
        var pressed = Math.Clamp((age - PressAt) / (LiftAt - PressAt), 0, 1);
        var lift = Math.Max(0, Math.Max(1 - age / PressAt, (age - LiftAt) / (1 - LiftAt)));
        var tip = Drag * Ease.InOutSine.At(pressed);

        Hand.LocalPosition = tip + Hover * lift;
        Hand.LocalScale = new Vector2(1 + 0.15f * lift);
        Ring.Node.LocalPosition = tip;
        Ring.Node.LocalScale = new Vector2(isTap ? 0.4f + pressed : 0.8f);
        Ring.Alpha = lift > 0 ? 0 : isTap ? 1 - pressed : 1;
    }
}
