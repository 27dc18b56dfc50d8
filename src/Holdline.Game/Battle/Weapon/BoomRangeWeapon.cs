namespace Holdline.Game.Battle;

/// <summary>Lobs grenades or torches.</summary>
public sealed class BoomRangeWeapon : BulletWeapon;
