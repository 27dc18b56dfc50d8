using Holdline.Game.Battle;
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

        var sent = inspection.Design.Game.DataLevels.SelectMany(level => level.DataTurnEnermy)
            .SelectMany(turn => turn.DataSqawns).Select(enemy => enemy.IdEnermy).ToHashSet();
        foreach (var (id, enemy) in config.configsForEnermy.Index())
        {
            var place = inspection.At(DataFiles.Config, $"enemy {id}");
            CheckUnit(place, enemy);
            place.RequirePositive(enemy.dataConfigForTypeCharBase.Speed, "Speed");
            place.RequirePositive(enemy.dataConfigForTypeCharBase.RangeToAttack, "RangeToAttack");
            if (!sent.Contains(id))
                place.Notice(false, "configsForEnermy", Unfinished(inspection.Design, id));
        }

        var hero = inspection.At(DataFiles.Hero, "the hero");
        CheckUnit(hero, inspection.Design.Hero);
        hero.RequirePositive(inspection.Design.Hero.dataConfigForTypeCharBase.RadiusCheck, "RadiusCheck");
    }

    /// <summary>What an enemy that no level sends still lacks, in the steps of adding one.</summary>
    private static string Unfinished(DesignData design, int id)
    {
        var lacks = new List<string>();
        if (id >= EnemyCast.Kinds.Count)
            lacks.Add("its row in EnemyCast.Kinds");
        if (!design.NewEnermy.DescriptionEnermies.Exists(entry => entry.id == id))
            lacks.Add($"its entry in {DataFiles.NewEnermy}");
        var also = lacks.Count == 0 ? "" : $"; it also lacks {string.Join(" and ", lacks)}";
        return $"no level sends this enemy yet{also} (see Adding content: An enemy)";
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
