namespace Holdline.Game.Battle;

/// <summary>A rocket launcher.</summary>
public sealed class RocketFireWeapon : BulletWeapon;
