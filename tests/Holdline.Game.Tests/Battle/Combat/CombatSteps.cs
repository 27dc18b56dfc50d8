using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle.Combat;

/// <summary>Steps that keep the combat tests clear of the numbers in the sheets.</summary>
internal static class CombatSteps
{
    public const float Plenty = 10_000;

    /// <summary>The damage of every bullet that <see cref="Shoot"/> fires.</summary>
    public const float Shot = 10;

    public static TheoryData<string> Cast => [.. EnemyCast.Kinds.Select(kind => kind.Rig)];

    public static T Tough<T>(this T health) where T : HealthBase
    {
        health.InitIndexConfig(Plenty);
        return health;
    }

    /// <summary>Makes a unit tough, and keeps it from walking and from looking for a fight.</summary>
    public static T Dummy<T>(this T unit) where T : CharacterBase
    {
        unit.health.Tough();
        (unit.movement.speed, unit.radiusCheck) = (0, 0);
        return unit;
    }

    public static float Lost(this HealthBase health) => health.healthMax - health.GetHealth();

    public static float Lost(this CharacterBase unit) => unit.health.Lost();

    public static void Kill(this HealthBase health) => health.SubHealth(health.healthMax * 100);

    /// <summary>Keeps the level from being won when the test's enemies are gone.</summary>
    public static Arena Endless(this Arena arena)
    {
        arena.Level.charManager.AddEnermyNeedToWin();
        return arena;
    }

    /// <summary>Fires a bullet and waits until it is gone.</summary>
    public static void Shoot(this Arena arena, Template template, Vector2 from, Vector2 to)
    {
        var bullet = arena.Game.Stage.Spawn(template, from);
        bullet.Get<BulletBase>().OnShoot(Shot, to, Battlefield.Direction(from, to));
        arena.Game.RunUntil(() => !bullet.Exists(), 6);
    }

    /// <summary>Empties the energy, so that a gain shows.</summary>
    public static EnergyManager Drained(this Arena arena)
    {
        arena.Level.energyManager.SubEnergy(Arena.Energy);
        return arena.Level.energyManager;
    }

    public static void WaitForResult(this Arena arena, GameResult result, float seconds = 30)
    {
        arena.Game.RunUntil(() => arena.Level.gameResult != GameResult.NoDeciced, seconds);
        Assert.Equal(result, arena.Level.gameResult);
    }
}
