namespace Holdline.Game.Battle;

/// <summary>Spits poison.</summary>
public sealed class PoisonRangeWeapon : BulletWeapon;
