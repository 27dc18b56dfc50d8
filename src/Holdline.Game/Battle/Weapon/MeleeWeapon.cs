namespace Holdline.Game.Battle;

/// <summary>A blow that takes health straight off the target.</summary>
public class MeleeWeapon : WeaponBase
{
    public override void Attack(HealthBase? healthBase)
    {
        if (IsThere(healthBase))
            healthBase.SubHealth(baseDamage, MeleeSource);
    }
}
