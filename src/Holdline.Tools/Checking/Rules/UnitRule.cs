/*
 * Checks the figures of allies, enemies and the hero. CheckUnit holds the limits common to all
 * three, and Check adds the stricter ones that depend on the unit's role, so a figure may pass the
 * first and still fail the second. Enemy ids are row numbers from 0, and they tie together the
 * configuration, the levels, EnemyCast.Kinds and the new-enemy entries.
 */
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Every unit can live, move and hurt, at any level.</summary>
public sealed class UnitRule : IRule
{
    // Bounds well beyond the units' own, past which a number is a slip rather than a design. A growth factor of at
    // most 1.2 keeps every statistic finite at the highest enemy level.
    public const float MostDamage = 10_000, MostHealth = 100_000, MostGrowth = 1.2f, MostAttackSpeed = 10;
    /// <summary>
    /// MostRange limits both RangeToAttack and RadiusCheck.
    /// </summary>
    public const float MostSpeed = 20, MostRange = 30;
    public const int MostEnergy = 100;

    public void Check(Inspection inspection)
    {
        var config = inspection.Design.Config;
        // Rows are matched to kinds by position alone, so they must stand in the order of the
        // enum's values.
        foreach (var (kind, ally) in Enum.GetValues<TypeAlly>().Zip(config.configsForAlly))
        {
            var place = inspection.At(DataFiles.Config, $"ally {kind}");
            CheckUnit(place, ally);
            place.RequireWithin(ally.dataConfigForTypeCharBase.Energy, 1, MostEnergy, "Energy");
            // Narrows the 1 to 1.2 that CheckUnit accepts for every unit to exactly 1 for allies.
            place.Require(
                ally.dataConfigIndexGrow.AttackSpeedGrow == 1,
                "AttackSpeedGrow",
                "must be 1, or upgrades end up starting each attack before the last one has landed");
            // CheckUnit lets RadiusCheck be 0, which only this kind of ally may keep.
            if (kind != TypeAlly.Barel)
                place.RequirePositive(ally.dataConfigForTypeCharBase.RadiusCheck, "RadiusCheck");
            if (kind == TypeAlly.MeleeAlly)
                place.RequirePositive(ally.dataConfigForTypeCharBase.RangeToAttack, "RangeToAttack");
        }

        // The ids that any turn of any level sends, gathered once for the notice on each enemy
        // below.
        var sent = inspection.Design.Game.DataLevels.SelectMany(level => level.DataTurnEnermy)
            .SelectMany(turn => turn.DataSqawns).Select(enemy => enemy.IdEnermy).ToHashSet();
        foreach (var (id, enemy) in config.configsForEnermy.Index())
        {
            var place = inspection.At(DataFiles.Config, Invariant($"enemy {id}"));
            CheckUnit(place, enemy);
            // CheckUnit accepts a speed of 0, but an enemy has to move.
            place.RequirePositive(enemy.dataConfigForTypeCharBase.Speed, "Speed");
            place.RequirePositive(enemy.dataConfigForTypeCharBase.RangeToAttack, "RangeToAttack");
            place.Notice(sent.Contains(id), "configsForEnermy", Unfinished(inspection.Design, id));
        }

        var hero = inspection.At(DataFiles.Hero, "the hero");
        CheckUnit(hero, inspection.Design.Hero);
        // Unlike an ally, whose energy starts at 1, the hero may cost 0.
        hero.RequireWithin(inspection.Design.Hero.dataConfigForTypeCharBase.Energy, 0, MostEnergy, "Energy");
        hero.RequirePositive(inspection.Design.Hero.dataConfigForTypeCharBase.RadiusCheck, "RadiusCheck");
    }

    /// <summary>What an enemy that no level sends still lacks, in the steps of adding one.</summary>
    private static string Unfinished(DesignData design, int id)
    {
        var lacks = new List<string>();
        // Ids count from 0, so with 20 kinds the id 20 is the first without a row.
        if (id >= EnemyCast.Kinds.Count)
            lacks.Add("its row in EnemyCast.Kinds");
        if (!design.NewEnermy.DescriptionEnermies.Exists(entry => entry.id == id))
            lacks.Add($"its entry in {DataFiles.NewEnermy}");
        // Lacking both, the notice reads "no level sends this enemy yet; it also lacks its row in
        // EnemyCast.Kinds and its entry in", then the file.
        var also = lacks.Count == 0 ? "" : $"; it also lacks {string.Join(" and ", lacks)}";
        return $"no level sends this enemy yet{also} (see Adding content: An enemy)";
    }

    private static void CheckUnit(Place place, ConfigBaseIndex unit)
    {
        var (row, grow) = (unit.dataConfigForTypeCharBase, unit.dataConfigIndexGrow);
        place.RequirePositive(row.Damage, MostDamage, "Damage");
        place.RequirePositive(row.HP, MostHealth, "HP");
        place.RequirePositive(row.AttackSpeed, MostAttackSpeed, "AttackSpeed");
        // A factor of 1 means no growth; anything lower would make the unit weaker with each
        // level.
        place.RequireWithin(grow.AttackGrow, 1, MostGrowth, "AttackGrow");
        place.RequireWithin(grow.HPGrow, 1, MostGrowth, "HPGrow");
        place.RequireWithin(grow.AttackSpeedGrow, 1, MostGrowth, "AttackSpeedGrow");
        // These three may be 0 here because not every unit needs them; Check asks for more where
        // one does.
        place.RequireWithin(row.Speed, 0, MostSpeed, "Speed");
        place.RequireWithin(row.RangeToAttack, 0, MostRange, "RangeToAttack");
        place.RequireWithin(row.RadiusCheck, 0, MostRange, "RadiusCheck");
    }
}
