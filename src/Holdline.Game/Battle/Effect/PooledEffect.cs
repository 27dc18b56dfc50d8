namespace Holdline.Game.Battle;

/// <summary>A small effect that plays and then goes back to its stock.</summary>
public abstract class PooledEffect : Component
{
    /// <summary>Set by the stock that the effect belongs to.</summary>
    public Action ReturnToStock { get; set; } = () => { };

    protected override Ticking Ticking => Ticking.None;

    public abstract void Play();
}
