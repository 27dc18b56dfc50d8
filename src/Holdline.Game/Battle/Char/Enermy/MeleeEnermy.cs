namespace Holdline.Game.Battle;

/// <summary>The plain zombie, which walks on as soon as its target is out of reach.</summary>
public class MeleeEnermy(UnitParts parts) : BrawlingEnermy(parts)
{
    protected override bool KeepsFighting() => HasTargetWithin(radiusToMove);
}
