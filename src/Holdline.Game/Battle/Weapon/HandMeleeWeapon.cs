namespace Holdline.Game.Battle;

/// <summary>A fist.</summary>
public sealed class HandMeleeWeapon : PunchingWeapon;
