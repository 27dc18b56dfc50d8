/*
 * Gathers what a run has met, so that its report shows what was left untouched. Look is called
 * after each of the monkey's moves: it sorts the live components by heading, adds the adverts
 * watched, and tallies a battle once it is decided. Describe turns the sets and tallies into lines
 * of text.
 */
using System.Globalization;
using Holdline.Engine.Scenes;
using Holdline.Game.Battle;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Loading;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Screens;
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;
using static System.FormattableString;

namespace Holdline.Tools.Monkey;

/// <summary>Where the monkey has been, since a clean run says nothing about the places that it never reached.</summary>
public sealed class Coverage
{
    private readonly SortedDictionary<string, SortedSet<string>> seen = new(StringComparer.Ordinal);
    private readonly SortedSet<int> levels = [];
    /// <summary>
    /// The battle tallied last. A decided battle stays in view over many looks, and this keeps it
    /// from being counted again.
    /// </summary>
    private LevelManagerMainGame? counted;
    private int wins;
    private int losses;

    public void Look(GameDriver game)
    {
        foreach (var component in Situation.Live<Component>())
        {
            // The pattern does not match null, so a component for which Classify has no heading is
            // passed over.
            if (Classify(component) is var (heading, name))
                Add(heading, name);
        }

        foreach (var watched in game.Services.Logged(HandleAnalytics.ADS_REWARD_COMPLETE))
            Add("Adverts watched", $"{watched["placement"]}");
        // Emptied after reading, so that the next look meets only newer events.
        game.Services.Events.Clear();

        if (Situation.Battle is not { gameResult: not GameResult.NoDeciced } battle || battle == counted)
            return;

        counted = battle;
        levels.Add(game.Data.GetLevel());
        if (battle.gameResult == GameResult.Win)
            wins++;
        else
            losses++;
    }

    /// <summary>
    /// The line on battles is built at the call, the others as the sequence is read. Two names
    /// under "Bosses" give "Bosses (2): " and both names in ordinal order.
    /// </summary>
    public IEnumerable<string> Describe() => seen
        .Select(pair => Invariant($"{pair.Key} ({pair.Value.Count}): {string.Join(", ", pair.Value)}"))
        .Prepend(Invariant($"Battles: {wins} won and {losses} lost, at levels ")
            + string.Join(", ", levels.Select(level => level.ToString(CultureInfo.InvariantCulture))));

    private static (string Heading, string Name)? Classify(Component component) => component switch
    {
        BossEnermy => ("Bosses", component.GetType().Name),
        Enermy => ("Enemies", component.Node.Name),
        HeroAlly => ("Items", "hero"),
        UiPlane => ("Items", "bomb"),
        HandHint => (
            "Tutorial hints", Invariant($"level {GameManager.Instance.dataManager.GetLevel()} {component.Node.Parent?.Name}")),
        UiCanvas or UiAdvertCard or UiReload or RateCheat => ("Screens", component.GetType().Name),
        _ => null,
    };

    private void Add(string heading, string name)
    {
        if (!seen.TryGetValue(heading, out var names))
            seen[heading] = names = new SortedSet<string>(StringComparer.Ordinal);
        names.Add(name);
    }
}
