namespace Holdline.Game.Battle;

/// <summary>A pistol or a rifle.</summary>
public sealed class PistolRangeWeapon : BulletWeapon;
