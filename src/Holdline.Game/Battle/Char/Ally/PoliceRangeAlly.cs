namespace Holdline.Game.Battle;

/// <summary>The officer with a pistol.</summary>
public sealed class PoliceRangeAlly(UnitParts parts) : RangeAlly(parts);
