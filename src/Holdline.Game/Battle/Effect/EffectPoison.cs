namespace Holdline.Game.Battle;

/// <summary>The fumes of a poisoned unit, which last until their status removes them.</summary>
public sealed class EffectPoison : EffectBase;
