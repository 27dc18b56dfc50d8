namespace Holdline.Game.Battle;

/// <summary>A zombie that fights with its hands.</summary>
public sealed class ZombieMeleeEnermy(UnitParts parts) : MeleeEnermy(parts);
