namespace Holdline.Game.Battle;

/// <summary>The third boss, in both its forms: they differ only in their skill.</summary>
public sealed class BossMap3Enermy(UnitParts parts, WeaponBase specialWeapon) : BossEnermy(parts, specialWeapon);
