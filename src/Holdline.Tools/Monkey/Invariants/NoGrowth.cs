using Holdline.Engine.Ui;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey.Invariants;

/// <summary>Nodes, tweens, routines and listeners do not pile up from one lobby visit to the next.</summary>
public sealed class NoGrowth : Invariant
{
    /// <summary>A few things are made on first use and kept, such as the shop and the banner; a leak never stops.</summary>
    private const int RisesAllowed = 3;

    private readonly Dictionary<string, List<int>> records = [];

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
        foreach (var (what, highs) in records)
        {
            if (highs.Count > 1 + RisesAllowed)
                throw new InvariantException($"The {what} grow from one lobby visit to the next: {string.Join(", ", highs)}.");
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
        if (!records.TryGetValue(what, out var highs))
            records[what] = [count];
        else if (count > highs[^1])
            highs.Add(count);
    }
}
