namespace Holdline.Game.Battle;

/// <summary>The base of bosses: they enter at the top of the road, never turn, and show their health on the boss bar.</summary>
public abstract class BossEnermy(UnitParts parts, WeaponBase specialWeapon) : SkilledEnermy(parts, specialWeapon)
{
    private static readonly Vector2 Entry = new(0.1f, 16);

    private TypeAttackBoss1 typeAttackBoss1;

    public override bool isBoss => true;

    /// <summary>What this boss's hand does to a barrel.</summary>
    protected virtual TypeAttackBoss1 AgainstBarrels => TypeAttackBoss1.Normal;

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.Position = Entry;
        Level.uiManagerMainGame.uiHealthBoss.Show(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Stage.IsUnloading)
            Level.uiManagerMainGame.uiHealthBoss.Show(false);
    }

    protected override bool Engages(Collider collider)
    {
        typeAttackBoss1 = collider.Tag switch
        {
            Tags.Barel => AgainstBarrels,
            Tags.Player when !collider.IsHero() => TypeAttackBoss1.Normal,
            _ => TypeAttackBoss1.AttackPercentHealth,
        };
        return base.Engages(collider);
    }

    protected override void OnStrike() => weapon.Attack(target, typeAttackBoss1);

    protected override void TurnToTarget() { }
}
