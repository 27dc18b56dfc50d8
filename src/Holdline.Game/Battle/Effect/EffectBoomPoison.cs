namespace Holdline.Game.Battle;

/// <summary>A blast's look: it plays when it starts, and then destroys itself.</summary>
public sealed class EffectBoomPoison : EffectBase
{
    protected override void OnStart() => PlayParticle(true);
}
