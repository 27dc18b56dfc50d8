using System.Globalization;
using Holdline.Engine.Ui;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey.Invariants;

/// <summary>Nodes, tweens, routines and listeners do not pile up from one lobby visit to the next.</summary>
public sealed class NoGrowth : Invariant
{
    /// <summary>A few things are made on first use and kept, such as the shop and the banner; a leak never stops.</summary>
    private const int RisesAllowed = 3;

    /// <summary>For each thing counted, the rising counts that no later visit has gone below.</summary>
    private readonly Dictionary<string, List<int>> floors = [];

    public NoGrowth(GameDriver game) : base(game)
    {
        // Counting between two scenes sees only what outlives them, and not how much one lobby differs from another.
        var templates = game.Stage.Templates;
        var lobby = templates.Scene(GameManager.LobbySceneIndex);
        templates.SetScene(GameManager.LobbySceneIndex, () =>
        {
            Count();
            return lobby();
        });
    }

    public override void Check()
    {
        foreach (var (what, steps) in floors)
        {
            if (steps.Count > 1 + RisesAllowed)
            {
                var counts = string.Join(", ", steps.Select(step => step.ToString(CultureInfo.InvariantCulture)));
                throw new InvariantException($"The {what} grow from one lobby visit to the next: {counts}.");
            }
        }
    }

    private void Count()
    {
        var stage = Game.Stage;
        Note("nodes", stage.Persistent.Subtree().Count());
        Note("tweens", stage.Tweener.Count);
        Note("routines", stage.Scheduler.Count);
        Note("listeners", Game.Data.ListenerCount + stage.FindAll<Button>().Sum(button => button.ListenerCount));
    }

    private void Note(string what, int count)
    {
        if (!floors.TryGetValue(what, out var steps))
            floors[what] = steps = [];

        // Whatever was merely under way, such as a button's dip, is gone by a later visit. A leak never is.
        steps.RemoveAll(step => step >= count);
        steps.Add(count);
    }
}
