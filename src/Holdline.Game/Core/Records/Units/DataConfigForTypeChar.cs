namespace Holdline.Game.Core.Records;

/// <summary>A unit's statistics at one level.</summary>
public sealed class DataConfigForTypeChar
{
    /// <summary>What placing an ally costs, or what an enemy's death gives.</summary>
    public int Energy;

    public float Damage;
    public float HP;
    public float Speed;

    /// <summary>Strikes a second.</summary>
    public float AttackSpeed;

    /// <summary>The radius within which an ally looks for enemies.</summary>
    public float RadiusCheck;

    /// <summary>The radius within which an enemy attacks, or a factor on a melee ally's hit collider.</summary>
    public float RangeToAttack;
}
