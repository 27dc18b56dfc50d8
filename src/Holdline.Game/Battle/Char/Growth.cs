/*
 * Works out a unit's health, damage and attack speed as its base value times a factor for the
 * level, with a separate growth setting for each statistic. A factor of 1.5 on 100 HP gives 150.
 */
namespace Holdline.Game.Battle;

/// <summary>A unit kind's statistics at a level.</summary>
public static class Growth
{
    public static float HealthAt(this ConfigBaseIndex config, int level) =>
        DataConfigIndexGrow.Factor(config.dataConfigIndexGrow.HPGrow, level) * config.dataConfigForTypeCharBase.HP;

    public static float DamageAt(this ConfigBaseIndex config, int level) =>
        DataConfigIndexGrow.Factor(config.dataConfigIndexGrow.AttackGrow, level) * config.dataConfigForTypeCharBase.Damage;

    /// <summary>Strikes a second.</summary>
    public static float AttackSpeedAt(this ConfigBaseIndex config, int level) =>
        DataConfigIndexGrow.Factor(config.dataConfigIndexGrow.AttackSpeedGrow, level)
        * config.dataConfigForTypeCharBase.AttackSpeed;
}
