/*
 * Checks that the art keeps up with the records of the allies and the hero. For each kind of ally
 * it looks for the skins in the rig, or for picture files where there is no rig; with a rig it
 * also counts the weapon classes and passes the fastest attack speed to CheckPace. The hero goes
 * through CheckPace alone.
 */
using Holdline.Engine.Animation;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Every skin that a pack names has been drawn, and a defender's blow lands before its next attack starts.</summary>
public sealed class AllyArtRule : IRule
{
    public void Check(Inspection inspection)
    {
        var design = inspection.Design;
        foreach (var kind in Enum.GetValues<TypeAlly>())
        {
            var rig = AllyClasses.RigOf(kind) is { } name ? inspection.Rigs[name] : null;
            foreach (var (index, skin) in design.SkinChar.ListNameSkin[(int)kind].Index())
            {
                var file = rig?.File ?? $"art/{AllyClasses.BarrelSprite(skin)}.svg";
                // The left side is null only without a rig, and then the existence of the file
                // decides.
                inspection.At(DataFiles.SkinChar, Invariant($"ally {kind}, skin {index + 1}")).Require(
                    rig?.SkinNames.Contains(skin) ?? inspection.Content.Exists(file),
                    "ListNameSkin",
                    rig == null ? $"{file} is missing" : $"{file} has no skin '{skin}'");
            }

            if (rig == null)
                continue;

            var armed = (kind == TypeAlly.MeleeAlly ? AllyClasses.Melee : AllyClasses.Ranged).Count;
            inspection.At(DataFiles.Unlock, $"ally {kind}").Require(
                design.Unlock[kind].dataClassPacks.Count <= armed,
                "dataClassPacks",
                Invariant($"has more classes than the {armed} that {nameof(AllyClasses)} gives a weapon"));

            // Takes the best single bonus of all classes, as a multiplier. The appended 1 leaves
            // the speed unchanged where there is no such bonus, and keeps Max from throwing on an
            // empty sequence.
            var bestBonus = design.Unlock[kind].dataClassPacks.SelectMany(packs => packs)
                .Where(pack => pack.Bonus.TypeBonus == TypeBonus.AttackSpeed)
                .Select(pack => pack.Bonus.index)
                .Append(1)
                .Max();
            var speed = design.Config.configsForAlly[(int)kind].dataConfigForTypeCharBase.AttackSpeed;
            CheckPace(inspection.At(DataFiles.Config, $"ally {kind}"), rig, speed * bestBonus);
        }

        CheckPace(
            inspection.At(DataFiles.Hero, "the hero"),
            inspection.Rigs["hero"],
            design.Hero.dataConfigForTypeCharBase.AttackSpeed);
    }

    /// <summary>
    /// Each event must fall within one attack interval. A speed of 1.5 with a bonus of 1.2 makes
    /// 1.8 attacks a second: an event at 0.5 s gives 0.9 and passes, one at 0.6 s gives 1.08 and
    /// fails. A clip without events passes.
    /// </summary>
    private static void CheckPace(Place place, Skeleton rig, float attacksPerSecond)
    {
        foreach (var clip in rig.Animations.Where(clip => clip.Name.Contains("attack")))
        {
            place.Require(
                clip.Events.All(blow => blow.Time * attacksPerSecond < 1),
                "AttackSpeed",
                $"at its fastest, starts the next attack before '{clip.Name}' of {rig.File} has landed");
        }
    }
}
