namespace Holdline.Game.Battle;

/// <summary>The clang of a shot on a shield.</summary>
public sealed class EffectBlock : EffectAttack;
