namespace Holdline.Game.Battle;

/// <summary>What sets one class of soldier apart. All its packs share it, each in its own skin.</summary>
/// <param name="Attack">The name of its attack animation.</param>
/// <param name="Arm">Makes its weapon.</param>
public sealed record SoldierClass(string Attack, Func<UnitFrame, Rig, WeaponBase> Arm);
