namespace Holdline.Game.Battle;

/// <summary>A boss's hand, whose damage depends on what it strikes.</summary>
public sealed class HandBossWeapon : MeleeWeapon
{
    /// <summary>The share of its greatest health that the hero, or the base, loses to a blow.</summary>
    public float percentHealthToHero = 0.15f;

    public override void Attack(HealthBase? healthBase, TypeAttackBoss1 typeAttackBoss1)
    {
        if (!IsThere(healthBase))
            return;

        if (typeAttackBoss1 == TypeAttackBoss1.AttackPercentHealth)
            healthBase.SubHealth(healthBase.healthMax * percentHealthToHero);
        else
            healthBase.SubHealth(typeAttackBoss1 == TypeAttackBoss1.OneShot ? 1e9f : baseDamage, MeleeSource);
    }
}
