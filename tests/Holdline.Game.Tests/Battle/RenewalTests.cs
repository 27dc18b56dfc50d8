using System.Reflection;
using Holdline.Engine;
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Battle;

/// <summary>
/// Every template that the battle's stock is fed with is built twice: one copy lives full lives first, and comes back
/// from the stock; the other is new. The two must not differ in anything that play or the looks read.
/// </summary>
public class RenewalTests
{
    private const float Lethal = 1e9f;

    [Fact]
    public void WhatComesBackFromTheStockAfterFullLivesIsAsNew()
    {
        using var arena = new Arena();

        // One more than will ever fall, so that the level cannot be won.
        arena.Level.charManager.AddEnermyNeedToWin();
        Steady(arena.Game.Stage);
        var (enemies, others) = StockedTemplates(arena);
        Assert.NotEmpty(others);

        var faults = new List<string>();
        foreach (var (id, kind) in EnemyCast.Kinds.Index())
            faults.AddRange(Judge(arena, kind.Rig, enemies[id], () => LiveAsEnemy(arena, id), node => SetUpAsEnemy(node, id)));
        foreach (var (name, template) in others)
            faults.AddRange(Judge(arena, name, template, () => LiveAsShot(arena, template), SetUpAsShot));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The enemies by id, and whatever their trees and the allies' spawn through the stock: the templates in their
    /// components' fields, followed into the trees that those build, and the effects that the battle spawns by name.
    /// The three small effects of the effect pool never leave it, so they are not the stock's.
    /// </summary>
    private static (Template[] Enemies, List<(string Name, Template Template)> Others) StockedTemplates(Arena arena)
    {
        var stage = arena.Game.Stage;
        var enemies = EnemyCast.Kinds.Index().Select(kind => stage.Templates[SqawnSystem.EnemyPath(kind.Index)]).ToArray();
        var found = new List<(string, Template)>();
        var seen = new HashSet<Template>(enemies);
        var queue = new Queue<Template>(enemies);
        foreach (var kind in Enum.GetValues<TypeAlly>())
            queue.Enqueue(stage.Templates[PoolAlly.PathOf(kind, arena.Design.Unlock[kind].GetLevelAlly(0, 0))]);
        queue.Enqueue(stage.Templates[SqawnSystem.HeroPath]);

        void Add(string name, Template template)
        {
            if (seen.Add(template) && template().Find<PooledEffect>() == null)
            {
                found.Add((name, template));
                queue.Enqueue(template);
            }
        }

        foreach (var method in typeof(EffectTemplates).GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            if (method.ReturnType == typeof(Node) && method.GetParameters().Length == 0)
                Add(method.Name, method.CreateDelegate<Template>());
        }

        Add(Fire.Path, stage.Templates[Fire.Path]);
        Add(Poison.Path, stage.Templates[Poison.Path]);
        while (queue.TryDequeue(out var template))
        {
            foreach (var component in template().Subtree().SelectMany(node => node.Components))
            {
                for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
                {
                    foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    {
                        if (field.GetValue(component) is Template inner)
                            Add($"{component.GetType().Name}.{field.Name} ({inner.Method.Name})", inner);
                    }
                }
            }
        }

        return (enemies, found);
    }

    /// <summary>
    /// Lets copies live, then renews the one that has waited longest and builds a new one on the same draws, and
    /// compares the two.
    /// </summary>
    private static IEnumerable<string> Judge(Arena arena, string name, Template template, Action live, Action<Node> setUp)
    {
        live();

        // Both start in the same frame, while nothing moves.
        var pause = new TimeHold("comparing");
        pause.Take();
        var reuses = arena.Level.pooling.stock.Reuses;
        var renewed = arena.Level.pooling.Sqawn(template);
        Assert.Equal(reuses + 1, arena.Level.pooling.stock.Reuses);
        setUp(renewed);
        var fresh = arena.Game.Stage.Spawn(template);
        setUp(fresh);
        arena.Game.Step();
        pause.Release();

        var faults = TreeComparison.Differences(renewed, fresh);
        arena.Level.pooling.DeSqawn(renewed);
        arena.Level.pooling.DeSqawn(fresh);
        arena.Game.Run(0.1f);
        return faults.Select(fault => $"{name}: {fault}");
    }

    /// <summary>Burned, poisoned and hit, then killed in its attack; then again, killed in its skill where it has one.</summary>
    private static void LiveAsEnemy(Arena arena, int id)
    {
        Defenders(arena);
        var enemy = arena.Enemy(EnemyCast.Kinds[id].Rig, 0, 1);
        Status.Set<Fire>(enemy.health, 1, 0.1f, 30);
        Status.Set<Poison>(enemy.health, 1, 0.1f, 30);
        enemy.health.SubHealth(1);
        Die(arena, enemy, StateChar.Attack);

        var again = arena.Enemy(EnemyCast.Kinds[id].Rig, 0, 1);
        Assert.Same(enemy, again);
        Die(arena, again, StateChar.Skill);
    }

    private static void Die(Arena arena, Enermy enemy, StateChar moment)
    {
        Soon(arena, () => enemy.state == moment, 12);
        bool Fallen() => enemy.state == StateChar.Die || !enemy.Exists() || enemy.IsDoomed;
        for (var blow = 0; blow < 4 && !Fallen(); blow++)
        {
            enemy.health.SubHealth(Lethal);

            // A boss that breaks out of its first life takes the next blow once it is out and whole again.
            Soon(arena, () => Fallen() || (enemy.colli.Enabled && enemy.health.IsAlive), 4);
            arena.Game.Run(0.4f);
        }

        Assert.True(Fallen(), $"{enemy.Node.Name} would not die.");
        arena.Game.RunUntil(() => !enemy.Exists(), 10, $"{enemy.Node.Name} to be gone");
    }

    private static void SetUpAsEnemy(Node node, int id)
    {
        node.Get<Enermy>().InitIndexConfig(new DataSqawn { IdEnermy = id, level = 1, PostionSqawn = new Vector3(0, 1, 0) });
        node.Active = true;
    }

    /// <summary>Shot up the street and down it, each time until it ends by itself or is taken back.</summary>
    private static void LiveAsShot(Arena arena, Template template)
    {
        Defenders(arena);
        var target = arena.Enemy("walker", 0, 3);
        target.health.InitIndexConfig(Lethal);
        foreach (var to in (Vector2[])[new(0, 3), new(0, -4)])
        {
            var shot = arena.Level.pooling.Sqawn(template, new Vector2(0, -1));
            shot.Find<BulletBase>()?.OnShoot(1, to, Vector2.Normalize(to - new Vector2(0, -1)));
            Soon(arena, () => !shot.Exists(), 5);
            if (shot.Exists())
                arena.Level.pooling.DeSqawn(shot);
            arena.Game.Run(0.1f);
        }

        target.health.SubHealth(Lethal * 2);
        arena.Game.RunUntil(() => !target.Exists(), 10);
    }

    private static void SetUpAsShot(Node node) =>
        node.Find<BulletBase>()?.OnShoot(1, new Vector2(0, 3), Vector2.UnitY);

    /// <summary>Soldiers and a barrel that nothing in the test can kill, so that every enemy has something to fight.</summary>
    private static void Defenders(Arena arena)
    {
        if (arena.Level.charManager.allies.Count > 0)
            return;

        arena.Melee(0, 0, -2).health.InitIndexConfig(Lethal);
        arena.Ranged(0, 1, -4).health.InitIndexConfig(Lethal);
        arena.Barrel(-1, -1.5f).InitIndexConfig(Lethal);
    }

    private static void Soon(Arena arena, Func<bool> condition, float seconds)
    {
        for (var frames = seconds / GameDriver.Frame; frames > 0 && !condition(); frames--)
            arena.Game.Step();
    }

    /// <summary>
    /// Makes both dice draw the same number every time, so that the renewed copy and the new one draw alike whatever
    /// the order in which they draw.
    /// </summary>
    private static void Steady(Stage stage)
    {
        foreach (var name in (string[])["<Dice>k__BackingField", "<CosmeticDice>k__BackingField"])
        {
            var dice = new Dice(0);
            typeof(Dice).GetField("random", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(dice, new SteadyRandom());
            typeof(Stage).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(stage, dice);
        }
    }

    private sealed class SteadyRandom : Random
    {
        public override int Next(int minValue, int maxValue) => minValue;

        public override float NextSingle() => 0.5f;

        public override double NextDouble() => 0.5;
    }
}
