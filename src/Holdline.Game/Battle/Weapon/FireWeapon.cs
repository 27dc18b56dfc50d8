namespace Holdline.Game.Battle;

/// <summary>A flame thrower.</summary>
public sealed class FireWeapon : BulletWeapon;
