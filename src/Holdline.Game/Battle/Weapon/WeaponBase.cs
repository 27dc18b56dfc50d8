using System.Diagnostics.CodeAnalysis;

namespace Holdline.Game.Battle;

/// <summary>Deals a unit's damage. It never decides when: the unit calls it on its animation's events.</summary>
public abstract class WeaponBase : LevelComponent
{
    protected const string MeleeSource = "meleeWeapon";

    public float baseDamage;

    protected override Ticking Ticking => Ticking.None;

    public void InitIndexConfig(float _baseDamage) => baseDamage = _baseDamage;

    /// <summary>A hit on a target, which may have gone since the attack began.</summary>
    public virtual void Attack(HealthBase? healthBase) { }

    /// <summary>A boss's hit, by a damage rule.</summary>
    public virtual void Attack(HealthBase? healthBase, TypeAttackBoss1 typeAttackBoss1) { }

    /// <summary>A skill.</summary>
    public virtual void Attack() { }

    /// <summary>A skill that takes the caster's level.</summary>
    public virtual void AttackLevel(int level) { }

    /// <summary>Ends a lasting attack.</summary>
    public virtual void StopAttack() { }

    /// <summary>False for a target that has been destroyed or has gone back to its pool.</summary>
    protected static bool IsThere([NotNullWhen(true)] HealthBase? target) => target is { IsLive: true };
}
