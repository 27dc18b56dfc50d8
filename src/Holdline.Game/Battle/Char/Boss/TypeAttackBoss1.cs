namespace Holdline.Game.Battle;

/// <summary>The damage rule of a boss's hand.</summary>
public enum TypeAttackBoss1
{
    Normal,
    OneShot,
    AttackPercentHealth,
}
