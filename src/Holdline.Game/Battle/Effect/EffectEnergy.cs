/*
 * Puts the bolt back to its start on every play, since the last one left it raised and faded, then
 * restocks it.
 */
namespace Holdline.Game.Battle;

/// <summary>The bolt that rises from a dead enemy.</summary>
public sealed class EffectEnergy : PooledEffect
{
    public required SpriteRenderer spriteEnergy;

    public override void Play()
    {
        (spriteEnergy.Node.LocalPosition, spriteEnergy.Alpha) = (Vector2.Zero, 1);
        spriteEnergy.TweenAlpha(0, 0.25f).After(0.25f);
        spriteEnergy.Node.TweenLocalY(0.6f, 0.5f).Then(ReturnToStock);
    }
}
