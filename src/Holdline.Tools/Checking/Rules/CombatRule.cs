/*
 * Measures the specimens' colliders and compares them with the movement, attack and death settings
 * on the same templates. Check splits everything that has health into enemies and defenders, then
 * gives each one the contact distance to the largest opponent: its own reach plus the greatest
 * reach on the other side. CheckEnemy and CheckDefender hold their settings against that distance
 * and share CheckDeath for the death timings. CheckEnemy also writes the fastest attack speed to
 * the specimen before it looks at the attack clips.
 */
using Holdline.Engine.Physics;
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>The templates' distances and waits fit the records, so that every fight that starts can be finished.</summary>
public sealed class CombatRule : IRule
{
    public void Check(Inspection inspection)
    {
        var design = inspection.Design;
        var meleeScale = design.Config.configsForAlly[(int)TypeAlly.MeleeAlly].dataConfigForTypeCharBase.RangeToAttack;
        // The key is true for enemies and false for everything else with health. Only melee allies
        // have their collider size scaled, by the RangeToAttack of their config.
        var healths = inspection.Specimens.Values.SelectMany(node => node.FindBelow<HealthBase>()).ToLookup(
            health => health.Node.Find<Enermy>() != null,
            health => (health.Node, Size: SizeOf(health.Node) * (health.Node.Find<MeleeAlly>() != null ? meleeScale : 1)));
        var (enemies, defenders) = (healths[true].ToList(), healths[false].ToList());
        // Max throws on an empty sequence, so with either side absent the rule stops here.
        if (enemies.Count == 0 || defenders.Count == 0)
            return;

        foreach (var (node, size) in enemies)
            CheckEnemy(inspection, node.Get<Enermy>(), Reach(size) + defenders.Max(defender => Reach(defender.Size)));
        foreach (var (node, size) in defenders)
            CheckDefender(inspection, node, size, Reach(size) + enemies.Max(enemy => Reach(enemy.Size)));
        CheckLoadingWait(inspection);
    }

    /// <summary>
    /// The first collider with a tag gives the size, and First throws if there is none. A circle of
    /// radius 0.5 counts as 1 by 1.
    /// </summary>
    private static Vector2 SizeOf(Node unit) => unit.FindBelow<Collider>().First(collider => collider.Tag != "") switch
    {
        CapsuleCollider capsule => capsule.Size,
        CircleCollider circle => new Vector2(2 * circle.Radius),
        var other => other.Bounds.Size,
    };

    /// <summary>How far a round collider extends from the health anchor in its middle.</summary>
    private static float Reach(Vector2 size) => Math.Max(size.X, size.Y) / 2;

    /// <summary>
    /// At the contact distance this enemy's collider just touches the largest defender's, so a
    /// smaller radiusToMove would not span the gap between their centres.
    /// </summary>
    private static void CheckEnemy(Inspection inspection, Enermy enemy, float contact)
    {
        var place = inspection.At(DataFiles.Config, Invariant($"enemy {enemy.enermyId}"));
        place.RequireAtLeast(enemy.radiusToMove, contact, "radiusToMove");
        CheckDeath(place, enemy.timeAnimationDie, enemy.timeWaitDie);
        if (enemy is ZombieBoomEnermy bomber)
            place.Require(bomber.timeWaitDie > bomber.timeDelayBoom, "timeWaitDie", "is over before the blast does its damage");
        // Without a config row for its id there is no attack speed to work out, so the clip checks
        // are skipped.
        if (inspection.Design.Config.configsForEnermy.ElementAtOrDefault(enemy.enermyId) is not { } config)
            return;

        // Takes the levels of all spawns in the campaign, whichever enemy they belong to, so this
        // is the fastest that the config gives at any level in use. Append(1) keeps Max from
        // throwing when there are no spawns. The reciprocal turns a rate into seconds: a speed of
        // 2 becomes 0.5.
        var records = inspection.Design.Game.DataLevels.SelectMany(level => level.DataTurnEnermy).SelectMany(t => t.DataSqawns);
        enemy.speedAttack = 1 / records.Select(record => record.level).Append(1).Distinct().Max(config.AttackSpeedAt);
        var names = (SkeletalAnimation)enemy.render.animation;
        var attacks = AnimationRule.Attacks(enemy, names);
        foreach (var clip in names.skeletonAnimation.Skeleton.Animations.Where(clip => attacks.Contains(clip.Name)))
        {
            // The kinds that shoot always wait for the end of their animation.
            if (enemy is BrawlingEnermy brawler)
            {
                // Each event in the clip must come before the attack period ends; one at exactly
                // the period fails, and a clip without events passes.
                place.Require(
                    clip.Events.All(blow => blow.Time < brawler.AttackPeriod),
                    "AttackSpeed",
                    $"at its fastest, starts the next attack before '{clip.Name}' has landed");
            }
            else if (enemy is SkilledEnermy and not BossMap2Enermy)
            {
                // The clip has to end strictly before the attack time is up, because its end is
                // what starts the skill.
                place.Require(
                    clip.Duration < enemy.timeAnimationAttack,
                    "timeAnimationAttack",
                    $"cuts '{clip.Name}' short, whose end starts the skill");
            }
        }
    }

    private static void CheckDefender(Inspection inspection, Node node, Vector2 size, float contact)
    {
        if (node.Find<HeroAlly>() is { } hero)
        {
            var row = inspection.At(DataFiles.Hero, "the hero");
            // Specimens that are not enemies count as 0, so the highest body offset is never below
            // 0. The hero's radius must cover that height on top of the attack distance: 3 and 1.5
            // need at least 4.5.
            var highest = inspection.Specimens.Values.Max(other => other.Find<Enermy>()?.body.LocalY ?? 0);
            row.RequireAtLeast(hero.radiusToMove, hero.spaceToAttack + highest, "radiusToMove");
            CheckDeath(row, hero.timeAnimationDie, hero.timeWaitDie);
            return;
        }

        var (soldier, barrel) = (node.Find<Ally>(), node.Find<DynamicObject>());
        // The kind comes from the soldier or else from the barrel; a node that is neither has no
        // config row to check.
        if ((soldier?.typeAlly ?? barrel?.typeAlly) is not { } kind)
            return;

        var place = inspection.At(DataFiles.Config, $"ally {kind}");
        var footprint = AllyTemplates.Footprints[(int)kind];
        // Width and height must each fit. A size of 1 by 3 fails a footprint of 2 by 2, although
        // its width fits.
        place.Require(
            Vector2.LessThanOrEqualAll(size, footprint),
            "RangeToAttack",
            Invariant($"makes its collider larger than its footprint {footprint}"));
        if (soldier != null)
            CheckDeath(place, soldier.timeAnimationDie, soldier.timeWaitDie);
        if (barrel != null)
            CheckDeath(place, barrel.timeAnimationDie, barrel.timeWaitDie);
        if (soldier is MeleeAlly melee)
            place.RequireAtLeast(melee.radiusToMove, contact, "radiusToMove");
        if (soldier?.weapon is ElectricMeleeWeapon shock)
            place.RequireAtLeast(shock.radiusBreak, contact, "radiusBreak");
    }

    /// <summary>
    /// The fade starts after fadeDelay and lasts FadeSeconds, so a shorter wait would end before
    /// the fade does.
    /// </summary>
    private static void CheckDeath(Place place, float fadeDelay, float wait) =>
        place.RequireAtLeast(wait, fadeDelay + RenderControl.FadeSeconds, "timeWaitDie");

    /// <summary>The loading wait outlasts the pools' filling; a turn's time comes after it (see <see cref="LevelRule"/>).</summary>
    private static void CheckLoadingWait(Inspection inspection) => inspection.At(DataFiles.Game, "the campaign")
        .RequireAtLeast(LevelManagerMainGame.timeWaitLoadDataDone, 2 * Pooling.SecondsPerPool, "timeWaitLoadDataDone");
}
