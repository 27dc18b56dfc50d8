/*
 * Fires enemy bullets at defenders and compares the exact health lost, then checks the burning and
 * poison that blasts leave behind. Victim turns a name into a tough target, and Shoot waits until
 * the bullet is gone before losses or statuses are read. The bullet tests use a survival arena
 * because they need its base as a target. The last test leaves bullets out and sets statuses
 * directly, to pin down how they tick and combine.
 */
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;
using static Holdline.Game.Tests.Battle.Combat.CombatSteps;

namespace Holdline.Game.Tests.Battle.Combat;

public class EnemyBulletTests
{
    private static readonly Dictionary<string, Template> Bullets = new()
    {
        ["fan"] = EnemyBullets.Fan,
        ["shuriken"] = EnemyBullets.Shuriken,
        ["curse"] = EnemyBullets.Curse,
        ["wind"] = EnemyBullets.Wind,
        ["magic"] = EnemyBullets.Magic,
        ["laser"] = EnemyBullets.Laser,
    };

    /// <summary>
    /// Losses follow the order of the names. Plenty is a victim's whole health, so a curse kills a
    /// soldier, while 0.1 of it, or 1,000, is a share taken from a hero or the base. A final 0
    /// after a hit shows that the bullet stopped before that victim.
    /// </summary>
    [Theory]
    [InlineData("fan", "barrel soldier", Shot, 0f)]
    [InlineData("shuriken", "barrel soldier hero soldier", Shot, Shot, Shot, 0f)]
    [InlineData("curse", "barrel soldier", Plenty, 0f)]
    [InlineData("curse", "soldier", Plenty)]
    [InlineData("curse", "hero soldier", 0.1f * Plenty, 0f)]
    [InlineData("curse", "base", 0f)]
    [InlineData("wind", "barrel soldier hero base", 0f, Shot, Shot, 0.1f * Plenty)]
    [InlineData("magic", "soldier barrel", Plenty, 0f)]
    [InlineData("magic", "hero", 0.3f * Plenty)]
    [InlineData("laser", "barrel soldier hero base", Plenty, Shot, 0.1f * Plenty, 0.1f * Plenty)]
    public void ABulletGoesDownAFile(string bullet, string file, params float[] losses)
    {
        using var arena = new Arena(kind: TypeLevel.ModeSurvival);
        // Victims stand 1.6 apart, from y = 0 downwards; the base stays where the level put it,
        // whatever its place in the file.
        var victims = file.Split(' ').Select((name, i) => Victim(arena, name, 0, -1.6f * i)).ToList();

        // The aim point is far below the field, so a bullet ends because of what it meets or its
        // own limits, not because it has arrived.
        arena.Shoot(Bullets[bullet], new Vector2(0, 2), new Vector2(0, -100));

        Assert.Equal(losses, victims.Select(victim => victim.Lost()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlastSetsItsStatusOnDefendersButTheBaseAlwaysBurns(bool isPoison)
    {
        using var arena = new Arena(kind: TypeLevel.ModeSurvival);
        var home = arena.Level.SurvivalBase!;
        var spot = home.GetPositionHealth();
        // The soldier and the first barrel are 0.6 either side of the burst, with the base at its
        // centre. The last barrel is out of reach and must get no status.
        HealthBase[] victims =
            [Victim(arena, "soldier", 0.6f, spot.Y), arena.Barrel(-0.6f, spot.Y), home, arena.Barrel(0, -4)];

        arena.Shoot(isPoison ? EnemyBullets.Poison : EnemyBullets.Torch, Vector2.Zero, spot);
        arena.Game.Step();

        var status = isPoison ? typeof(Poison) : typeof(Fire);
        Assert.Equal([status, status, typeof(Fire), null], victims.Select(victim => victim.Node.Find<Status>()?.GetType()));
        Assert.Equal(spot, home.Node.FindBelow<EffectBase>().Single().Node.Position);
    }

    [Fact]
    public void StatusesTickSideBySideAndARepeatOnlyProlongs()
    {
        using var arena = new Arena();
        var barrel = arena.Barrel(0, 0).Tough();
        Status.Set<Fire>(barrel, 1, interval: 1, duration: 3);
        Status.Set<Poison>(barrel, 100, interval: 1, duration: 3);
        arena.Game.Run(2.5f);
        // The first tick comes at once, so by 2.5 s both statuses have ticked three times, at 0, 1
        // and 2 s: 3 × (1 + 100) = 303.
        Assert.Equal(303, barrel.Lost());

        // The new damage, interval and duration are all ignored; the fire merely runs on for
        // another spell of its first kind. That gives three more ticks of 1, so 306, and after 6 s
        // both effects are gone in spite of the 60 s asked for.
        Status.Set<Fire>(barrel, 1000, interval: 0.1f, duration: 60);
        arena.Game.Run(6);

        Assert.Equal(306, barrel.Lost());
        Assert.Empty(barrel.Node.FindBelow<EffectBase>());
    }

    /// <summary>
    /// Any name other than the first three means the base, so a misspelt one does not fail here.
    /// </summary>
    private static HealthBase Victim(Arena arena, string name, float x, float y) => name switch
    {
        "barrel" => arena.Barrel(x, y).Tough(),
        "soldier" => arena.Ranged(0, x, y).Dummy().health,
        "hero" => arena.Hero(x, y).Dummy().health,
        _ => arena.Level.SurvivalBase!.Tough(),
    };
}
