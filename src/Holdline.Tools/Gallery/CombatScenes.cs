/*
 * Stages small fights and films them for the gallery. In gives each scene a fresh Arena, and the
 * scene method places units, runs the game to the moment of interest and hands Studio.Film a step
 * that moves the game on between frames. Game time passes only in Run and RunUntil, so whatever
 * must happen on film is scheduled with Delay beforehand. Crowd and Defences supply the opponents
 * that several scenes share.
 */
using Holdline.Engine;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Gallery;

/// <summary>Every class of soldier, every enemy and every boss at work, as pages of consecutive frames.</summary>
public static class CombatScenes
{
    private static readonly Rect CloseUp = new(-3.8f, -6, 3.8f, 3);
    private static readonly Rect Street = new(-4, -9, 4, 6);
    /// <summary>
    /// The position in this list and the next is the class id given to the arena, so the order
    /// matters: "sword" is melee class 2.
    /// </summary>
    private static readonly string[] MeleeNames = ["baton", "fists", "sword", "electric"];
    private static readonly string[] RangedNames = ["pistol", "grenade", "piercing", "flame", "star", "rocket", "firebomb"];

    /// <summary>
    /// Enemy scenes are made from EnemyCast.Kinds, so a new row there gets its scene without a
    /// change here.
    /// </summary>
    public static IEnumerable<Scene> All =>
    [
        .. MeleeNames.Select((name, id) => In($"ally-{name}", (arena, studio) => Squad(arena, studio, TypeAlly.MeleeAlly, id))),
        .. RangedNames.Select((name, id) => In($"ally-{name}", (arena, studio) => Squad(arena, studio, TypeAlly.RangeAlly, id))),
        In("ally-hero", Beam),
        .. EnemyCast.Kinds.Select(kind => In($"enemy-{kind.Rig}", (arena, studio) => Assault(arena, studio, kind.Rig))),
        In("mayhem", Mayhem),
        In("coffin", Coffin),
        In("statuses", Statuses),
        In("deaths", Deaths),
    ];

    private static Scene In(string name, Action<Arena, Studio> play) => new($"combat-{name}", studio =>
    {
        using var arena = new Arena();
        play(arena, studio);
    });

    private static void Squad(Arena arena, Studio studio, TypeAlly kind, int idClass)
    {
        // The first soldier is placed 0.3 seconds ahead of the others, and its state is the one
        // that decides when filming starts.
        var first = arena.Place(kind, idClass, -2, -5).Get<Ally>();
        arena.Game.Run(0.3f);
        arena.Place(kind, idClass, 0, -5);
        arena.Place(kind, idClass, 2, -5);
        // The crowd starts 5 units ahead of a melee squad and 6.5 ahead of a ranged one.
        Crowd(arena, kind == TypeAlly.MeleeAlly ? 0 : 1.5f);
        arena.Game.RunUntil(() => first.state == StateChar.Attack).Run(0.9f);
        studio.Film(CloseUp, () => arena.Game.Run(0.1f));
    }

    private static void Beam(Arena arena, Studio studio)
    {
        arena.Hero(-1.5f, -5);
        Crowd(arena, 0);
        studio.Film(CloseUp, () => arena.Game.Run(0.25f));
    }

    private static void Crowd(Arena arena, float front)
    {
        for (var i = 0; i < 8; i++)
        {
            var name = i switch { 1 => "shield-bearer", 7 => "rotor", _ => "walker" };
            // Makes two rows of four: x is -2, -0.7, 0.6 and 1.9, and the whole-number division i
            // / 4 puts the second row one unit further back.
            arena.Enemy(name, i % 4 * 1.3f - 2, front + i / 4, level: 8);
        }
    }

    private static void Assault(Arena arena, Studio studio, string name)
    {
        Defences(arena);
        arena.Game.Run(0.4f);
        var enemy = arena.Enemy(name, 0, 1);
        // A boss fights alone and is filmed in two parts; any other enemy gets two companions.
        if (enemy.isBoss)
        {
            BossFight(arena, studio, enemy);
            return;
        }
        arena.Enemy(name, -2, 1.2f);
        arena.Enemy(name, 2, 1.6f);
        // Counts in game time, so it falls due during the wait or the filming below.
        arena.Level.Delay(0.5f, () => enemy.KnockDown());
        arena.Game.RunUntil(() => enemy.state is StateChar.Attack or StateChar.Skill).Run(0.2f);
        studio.Film(CloseUp, () => arena.Game.Run(0.18f));
    }

    private static void BossFight(Arena arena, Studio studio, Enermy boss)
    {
        // The scene goes on to wait for this boss's attack, so losing its full health here must
        // not be the end of it.
        if (boss is BossMap2Enermy)
            boss.health.SubHealth(boss.health.healthMax);
        arena.Game.RunUntil(() => boss.state == StateChar.Attack).Run(0.55f);
        studio.Snap("fighting");
        // Fills the gaps that the fight has torn; places still held are left alone.
        Defences(arena);
        // Puts the boss back in the middle of the Street view and clears its target, so that it
        // has to choose again from there.
        boss.Node.Position = new Vector2(0, 2);
        boss.target = null;
        arena.Game.RunUntil(() => boss.state == StateChar.Skill).Run(0.4f);
        studio.Film(Street, () => arena.Game.Run(0.2f), columns: 5);
    }

    /// <summary>Makes up a row of barrels and one of pistols, who hold their fire so that the enemy gets its turn.</summary>
    private static void Defences(Arena arena)
    {
        // Gives eight columns, from -3.2 to about 3.24; the limit of 3.3 leaves room for rounding
        // in the repeated addition.
        for (var x = -3.2f; x < 3.3f; x += 0.92f)
        {
            if (IsFree(x, -3))
                arena.Barrel(x, -3);
            if (IsFree(x, -4.5f))
                arena.Ranged(0, x, -4.5f).radiusCheck = 0;
        }

        // A place is free if no defender stands within half a unit, less than the 0.92 between
        // columns, so neighbours do not block each other.
        bool IsFree(float x, float y) => arena.Level.charManager.NearestDefender(new Vector2(x, y), 0.5f) == null;
    }

    /// <summary>Everything at once, to show whether the effects leave a crowded fight readable.</summary>
    private static void Mayhem(Arena arena, Studio studio)
    {
        // Seven columns, one for each ranged class. The back row runs in reverse, so class 0
        // stands at the left in front and at the right behind.
        for (var i = 0; i < 7; i++)
        {
            arena.Melee(i % MeleeNames.Length, i - 3, -3);
            arena.Ranged(i, i - 3, -4.5f);
            arena.Ranged(6 - i, i - 3, -5.8f);
        }
        var horde = EnemyCast.Kinds.Where(kind => !kind.IsBoss).ToList();
        // Six to a row, from x -2.75 to 2.75: 52 enemies fill eight rows and put four in a ninth.
        for (var i = 0; i < 52; i++)
            arena.Enemy(horde[i % horde.Count].Rig, i % 6 * 1.1f - 2.75f, i / 6 + 1, level: 5);
        arena.Game.Run(2.5f);
        studio.Film(Street, () => arena.Game.Run(0.6f));
    }

    private static void Coffin(Arena arena, Studio studio)
    {
        var boss = arena.Enemy("pharaoh", 0, -3);
        arena.Game.Run(0.5f);
        // Scheduled before filming, so the page opens with the boss still unhurt by this blow.
        arena.Level.Delay(0.1f, () => boss.health.SubHealth(boss.health.healthMax));
        studio.Film(CloseUp, () => arena.Game.Run(0.2f));
    }

    private static void Statuses(Arena arena, Studio studio)
    {
        // Victims places all three before the first status is set, and no time passes until both
        // groups are ready, so fire on the left and poison on the right start together.
        foreach (var victim in Victims(-2.2f))
            Status.Set<Fire>(victim, 1, 0.8f, 5);
        foreach (var victim in Victims(2.2f))
            Status.Set<Poison>(victim, 1, 0.8f, 5);
        arena.Game.Run(0.5f);
        studio.Film(CloseUp, () => arena.Game.Run(0.15f), rows: 1);

        HealthBase[] Victims(float x) =>
            [arena.Barrel(x, -5), arena.Ranged(0, x / 3, -5).health, arena.Enemy("brute", x, 0).health];
    }

    private static void Deaths(Arena arena, Studio studio)
    {
        var enemies = "walker shield-bearer rotor bomber fan-dancer".Split(' ');
        List<HealthBase> victims =
            [arena.Enemy("ogre", 1.5f, -4.6f).health, arena.Barrel(-3, -5), arena.Ranged(0, -1.5f, -5).health];
        victims.AddRange(enemies.Select((name, i) => arena.Enemy(name, i * 1.4f - 2.8f, 0.2f).health));
        arena.Game.Run(0.3f);
        // One blow of ten times each victim's full health, all at the same moment, shortly after
        // filming begins.
        arena.Level.Delay(0.1f, () => victims.ForEach(victim => victim.SubHealth(victim.healthMax * 10)));
        studio.Film(CloseUp, () => arena.Game.Run(0.2f));
    }
}
