namespace Holdline.Game.Battle;

/// <summary>A baton.</summary>
public sealed class BatonMeleeWeapon : PunchingWeapon;
