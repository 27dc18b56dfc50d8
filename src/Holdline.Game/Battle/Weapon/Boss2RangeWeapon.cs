namespace Holdline.Game.Battle;

/// <summary>The second boss's staff.</summary>
public sealed class Boss2RangeWeapon : BulletWeapon;
