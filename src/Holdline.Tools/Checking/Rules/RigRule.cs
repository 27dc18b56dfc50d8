using Holdline.Engine.Animation;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>
/// Every rig loads, and its names mean what the units take them to mean. They match the end of an animation by
/// part of its name, so a careless name ends a blow or a skill that never began.
/// </summary>
public sealed class RigRule : IRule
{
    private const string Death = "dead";
    private const string CoffinBreak = "break";

    private static readonly string[] SkillWords = ["skill", "summon", "heal"];
    private static readonly string[] BlowEvents = ["hit", "bang", "attack"];
    private static readonly string[] SkillEvents = ["fire", "summon", "skill", "heal"];

    public void Check(Inspection inspection)
    {
        foreach (var name in inspection.Rigs.Names)
            inspection.Attempt(() => CheckRig(inspection, inspection.Rigs[name]));
        inspection.Attempt(() => CheckCoffin(inspection, inspection.Rigs["coffin"], inspection.Rigs["pharaoh"]));
    }

    private static void CheckRig(Inspection inspection, Skeleton rig)
    {
        foreach (var clip in rig.Animations)
        {
            var place = inspection.At(rig.File, $"animation '{clip.Name}'");
            var (isAttack, skillWords) = (clip.Name.Contains("attack"), SkillWords.Count(clip.Name.Contains));
            place.Require(skillWords + (isAttack ? 1 : 0) <= 1, "name", "would end more than one attack or skill");
            CheckEvents(place, clip, isAttack, BlowEvents, "\"attack\"");
            CheckEvents(place, clip, skillWords > 0, SkillEvents, "\"skill\", \"summon\" or \"heal\"");
            foreach (var unknown in clip.Events.Select(e => e.Name).Except([.. BlowEvents, .. SkillEvents]))
                place.Require(false, "events", $"nothing listens for '{unknown}'");
        }

        if (rig.Animations.Any(clip => clip.Events.Count > 0))
            RequireAnimation(inspection, rig, Death);
    }

    private static void CheckEvents(Place place, Clip clip, bool isNamed, string[] events, string words)
    {
        var isRaised = clip.Events.Any(e => events.Contains(e.Name));
        place.Require(isRaised || !isNamed, "events", $"a name with {words} needs one of {string.Join(", ", events)}");
        place.Require(isNamed || !isRaised, "name", $"its events need a name with {words}");
    }

    /// <summary>The end of the boss's climb is what hides the coffin, and it is recognised by the coffin's name for it.</summary>
    private static void CheckCoffin(Inspection inspection, Skeleton coffin, Skeleton boss)
    {
        RequireAnimation(inspection, coffin, CoffinBreak);
        var climbs = boss.Animations.Count(clip => clip.Name.Contains(CoffinBreak));
        inspection.At(boss.File, "the rig")
            .Require(climbs == 1, "animations", Invariant($"{climbs} names contain \"{CoffinBreak}\"; only the climb out must"));
    }

    private static void RequireAnimation(Inspection inspection, Skeleton rig, string name) => inspection.At(rig.File, "the rig")
        .Require(rig.Animations.Any(clip => clip.Name == name), "animations", $"lacks \"{name}\"");
}
