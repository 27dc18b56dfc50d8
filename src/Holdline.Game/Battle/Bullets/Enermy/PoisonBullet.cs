namespace Holdline.Game.Battle;

/// <summary>The spitter's glob, which poisons defenders.</summary>
public sealed class PoisonBullet : StatusBullet<Poison>;
