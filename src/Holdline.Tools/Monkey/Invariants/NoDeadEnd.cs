using Holdline.Engine.Ui;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey.Invariants;

/// <summary>
/// A game that stands still can be got going again. Once it has stood for a while <see cref="NeedsWayOut"/> asks the
/// monkey to try every control in turn, and it fails when that has not helped either.
/// </summary>
public sealed class NoDeadEnd(GameDriver game) : Invariant(game)
{
    private const double SecondsBeforeSearch = 20;
    private const double SecondsOfSearch = 100;
    private const int FramesBetweenLooks = 30;

    private double lastGoing;

    public bool NeedsWayOut => SecondsStill > SecondsBeforeSearch;

    private double SecondsStill => Game.Stage.Time.RealTime - lastGoing;

    public override void Check()
    {
        if (Game.Stage.Time.Frame % FramesBetweenLooks != 0)
            return;

        if (Standstill() is not { } reason)
            lastGoing = Game.Stage.Time.RealTime;
        else if (SecondsStill > SecondsBeforeSearch + SecondsOfSearch)
        {
            var targets = string.Join(", ", Situation.Targets().Select(Situation.NameOf));
            throw new InvariantException($"{reason} Within reach: {targets}.");
        }
    }

    private string? Standstill()
    {
        if (Game.Stage.Time.IsPaused)
        {
            var holders = Game.Root.clock.Holds.Where(hold => hold.IsPause).Select(hold => hold.Name).ToList();
            var by = holders.Count == 0 ? "a time scale that no screen holds" : string.Join(", ", holders);
            return $"The game is paused by {by}, and no control resumes it.";
        }
        if (Game.Root.IsChangingScene)
            return "A scene change never ends.";
        return Situation.IsFighting || Situation.Targets().Exists(control => control is Button)
            ? null
            : "No button can be pressed.";
    }
}
