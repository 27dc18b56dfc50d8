namespace Holdline.Game.Battle;

/// <summary>The first boss: smashes to its left and right, and a barrel with one blow.</summary>
public sealed class BossMap1Enermy(UnitParts parts, WeaponBase specialWeapon) : BossEnermy(parts, specialWeapon)
{
    protected override TypeAttackBoss1 AgainstBarrels => TypeAttackBoss1.OneShot;

    protected override void StartAttack()
    {
        if (target?.Node.Position.X < Node.Position.X)
            Animation.AttackLeft(false, Strike, CastIfDue);
        else
            Animation.AttackRight(false, Strike, CastIfDue);
    }
}
