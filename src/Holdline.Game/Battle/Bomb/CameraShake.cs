namespace Holdline.Game.Battle;

/// <summary>Shakes the battle camera, in real time.</summary>
public sealed class CameraShake : Component
{
    private Vector2 _originalPos;
    private Routine? shake;

    protected override Ticking Ticking => Ticking.None;

    /// <summary>Replaces a shake that is under way, and comes to rest where that one would have.</summary>
    public void Shake(float duration, float amount)
    {
        if (shake is not { IsRunning: true })
            _originalPos = Node.LocalPosition;
        shake?.Stop();
        shake = StartRoutine(Jolt(duration, amount));
    }

    private IEnumerable<Wait> Jolt(float duration, float amount)
    {
        for (; duration > 0; duration -= Time.RealDelta)
        {
            Node.LocalPosition = _originalPos + Stage.CosmeticDice.InsideUnitCircle() * amount;
            yield return Wait.NextFrame;
        }

        Node.LocalPosition = _originalPos;
    }
}
