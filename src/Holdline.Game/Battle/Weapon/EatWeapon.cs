namespace Holdline.Game.Battle;

/// <summary>Swallows the target, which rises again as a zombie.</summary>
public sealed class EatWeapon : WeaponBase
{
    public override void Attack(HealthBase? healthBase)
    {
        if (!IsThere(healthBase) || !healthBase.IsAlive)
            return;

        Level.sqawnSystem.SqawnNewEnermy(healthBase.Node.Position);
        healthBase.SubHealth(1e8f, MeleeSource);
    }
}
