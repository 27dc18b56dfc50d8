namespace Holdline.Game.Battle;

/// <summary>A zombie that spits or throws.</summary>
public sealed class ZombieRangeEnermy(UnitParts parts) : RangeEnermy(parts);
