namespace Holdline.Game.Battle;

/// <summary>A defender's statistics: its kind's row, grown to an upgrade level and scaled by a pack's bonus.</summary>
public readonly record struct AllyStats(ConfigBaseIndex Config, int Level = 1, Bonus? Bonus = null)
{
    public float Health => Factor(TypeBonus.Health) * Config.HealthAt(Level);

    public float Damage => Factor(TypeBonus.Attack) * Config.DamageAt(Level);

    public float Speed => Factor(TypeBonus.MoveSpeed) * Config.dataConfigForTypeCharBase.Speed;

    public float RadiusCheck => Factor(TypeBonus.AttackRange) * Config.dataConfigForTypeCharBase.RadiusCheck;

    public float AttackInterval => 1 / (Factor(TypeBonus.AttackSpeed) * Config.AttackSpeedAt(Level));

    public float ReduceDamage => Factor(TypeBonus.ReduceDamage);

    /// <summary>The statistics of a pack, by its flat index, at the player's upgrade level.</summary>
    public static AllyStats OfPack(TypeAlly kind, int id)
    {
        var data = GameManager.Instance.dataManager;
        var packs = data.dataUnlock[kind];
        var (idPack, idClass) = packs.GetIdPackClass(id);
        var config = LevelManagerMainGame.Instance.dataConfig.configsForAlly[(int)kind];
        return new AllyStats(config, data.GetLevelAllyIndex(kind), packs.GetBonus(idClass, idPack));
    }

    private float Factor(TypeBonus kind) => Bonus?.TypeBonus == kind ? Bonus.index : 1;
}
