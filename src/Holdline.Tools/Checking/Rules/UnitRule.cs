using Holdline.Game.Core.Records;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Every unit can live, move and hurt, at any level.</summary>
public sealed class UnitRule : IRule
{
    public void Check(Inspection inspection)
    {
        var config = inspection.Design.Config;
        foreach (var (kind, ally) in Enum.GetValues<TypeAlly>().Zip(config.configsForAlly))
        {
            var place = inspection.At(DataFiles.Config, $"ally {kind}");
            CheckUnit(place, ally);
            place.RequirePositive(ally.dataConfigForTypeCharBase.Energy, "Energy");
            place.Require(
                ally.dataConfigIndexGrow.AttackSpeedGrow == 1,
                "AttackSpeedGrow",
                "must be 1, or upgrades end up starting each attack before the last one has landed");
            if (kind != TypeAlly.Barel)
                place.RequirePositive(ally.dataConfigForTypeCharBase.RadiusCheck, "RadiusCheck");
            if (kind == TypeAlly.MeleeAlly)
                place.RequirePositive(ally.dataConfigForTypeCharBase.RangeToAttack, "RangeToAttack");
        }

        foreach (var (id, enemy) in config.configsForEnermy.Index())
        {
            var place = inspection.At(DataFiles.Config, $"enemy {id}");
            CheckUnit(place, enemy);
            place.RequirePositive(enemy.dataConfigForTypeCharBase.Speed, "Speed");
            place.RequirePositive(enemy.dataConfigForTypeCharBase.RangeToAttack, "RangeToAttack");
        }

        var hero = inspection.At(DataFiles.Hero, "the hero");
        CheckUnit(hero, inspection.Design.Hero);
        hero.RequirePositive(inspection.Design.Hero.dataConfigForTypeCharBase.RadiusCheck, "RadiusCheck");
    }

    private static void CheckUnit(Place place, ConfigBaseIndex unit)
    {
        place.RequirePositive(unit.dataConfigForTypeCharBase.Damage, "Damage");
        place.RequirePositive(unit.dataConfigForTypeCharBase.HP, "HP");
        place.RequirePositive(unit.dataConfigForTypeCharBase.AttackSpeed, "AttackSpeed");
        place.RequirePositive(unit.dataConfigIndexGrow.AttackGrow, "AttackGrow");
        place.RequirePositive(unit.dataConfigIndexGrow.HPGrow, "HPGrow");
        place.RequirePositive(unit.dataConfigIndexGrow.AttackSpeedGrow, "AttackSpeedGrow");
    }
}
