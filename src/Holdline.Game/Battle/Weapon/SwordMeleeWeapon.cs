namespace Holdline.Game.Battle;

/// <summary>A sword.</summary>
public sealed class SwordMeleeWeapon : PunchingWeapon;
