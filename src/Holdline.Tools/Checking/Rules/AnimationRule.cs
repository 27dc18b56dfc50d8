/*
 * Builds the set of animation names that each specimen unit may play on each of its rigs, then
 * requires every name to be on that rig. Check flattens Played over the units, and Played takes
 * the attack names from Attacks, which CombatRule also calls so that both rules mean the same
 * clips. A second pass looks for the muzzle bone on the units that carry a ranged or drop-skill
 * weapon.
 */
using Holdline.Engine.Animation;
using Holdline.Game.Battle;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Each unit's rigs have the animations that it will ask for, and the bone that it shoots from.</summary>
public sealed class AnimationRule : IRule
{
    public void Check(Inspection inspection)
    {
        var units = inspection.Specimens.Values.Select(node => node.Find<CharacterBase>()).OfType<CharacterBase>().ToList();
        // Units can share a skeleton, so Distinct keeps a missing name from being reported once
        // for each of them.
        foreach (var (rig, name) in units.SelectMany(Played).Select(use => (use.Rig.Skeleton, use.Name)).Distinct())
        {
            inspection.At(rig.File, "the rig")
                .Require(rig.Animations.Any(clip => clip.Name == name), "animations", $"lacks \"{name}\"");
        }
        foreach (var unit in units.Where(unit => unit.Node.FindBelow<WeaponBase>().Any(w => w is RangeWeapon or DropSkillWeapon)))
        {
            var rig = ((SkeletalAnimation)unit.render.animation).skeletonAnimation.Skeleton;
            inspection.At(rig.File, "the rig").Require(rig.HasBone(Muzzle.Bone), "bones", $"has no bone '{Muzzle.Bone}'");
        }
    }

    /// <summary>The names of a unit's attack animations.</summary>
    public static string[] Attacks(CharacterBase unit, SkeletalAnimation names) => unit switch
    {
        BossMap1Enermy => [names.nameAnimAttackLeft, names.nameAnimAttackRight],
        ZombieBoomEnermy => [],
        _ => [names.nameAnimAttack],
    };

    private static IEnumerable<(Rig Rig, string Name)> Played(CharacterBase unit)
    {
        var names = (SkeletalAnimation)unit.render.animation;
        var rig = names.skeletonAnimation;
        string[] always = [names.nameAnimIdle, names.nameAnimRun, names.nameAnimDie, .. Attacks(unit, names)];
        // A mixed-skin rig needs an animation named exactly like each member of TypeEyesSkin, so
        // renaming or adding a member changes what those rigs must hold.
        foreach (var name in names.hasMixSkin ? always.Concat(Enum.GetNames<TypeEyesSkin>()) : always)
            yield return (rig, name);
        if (unit is SkilledEnermy)
            yield return (rig, names.nameAnimSkill);
        if (unit is FlyEnermy)
            yield return (rig, names.nameAnimFalling);
        // The break name is required on both skeletons, the unit's own and the shield's.
        if (names.skeletonAnimationObjectBreak is { } shield)
        {
            yield return (rig, names.nameAnimBreak);
            yield return (shield, names.nameAnimBreak);
        }
        if (names is Boss2SkeletalAnimation boss)
        {
            yield return (rig, boss.nameAnimAppear);
            yield return (boss.skeletonAnimationQuanTai, boss.nameAnimRunQuanTai);
            yield return (boss.skeletonAnimationQuanTai, boss.nameAnimBreakQuanTai);
        }
    }
}
