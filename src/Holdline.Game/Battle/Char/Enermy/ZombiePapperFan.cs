namespace Holdline.Game.Battle;

/// <summary>The fan dancer: it never lands, and attacks from the air whatever it drifts into.</summary>
public sealed class ZombiePapperFan(UnitParts parts) : FlyingEnermy(parts)
{
    protected override StateChar TravelState => StateChar.Fly;
}
