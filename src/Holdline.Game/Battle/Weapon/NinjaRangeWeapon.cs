namespace Holdline.Game.Battle;

/// <summary>Throws stars or fans.</summary>
public sealed class NinjaRangeWeapon : BulletWeapon;
