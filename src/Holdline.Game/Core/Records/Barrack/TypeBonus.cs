namespace Holdline.Game.Core.Records;

/// <summary>The statistic that a pack's bonus changes.</summary>
public enum TypeBonus
{
    None,
    Health,
    Attack,
    AttackSpeed,
    MoveSpeed,
    ReduceDamage,
    AttackRange,
}
