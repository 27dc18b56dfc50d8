using Holdline.Engine;
using Holdline.Engine.Storage;
using Holdline.Game;
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Records;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey;

/// <summary>Plays one save after another, with restarts in between. The same seed gives the same run.</summary>
public sealed class MonkeyRun(int seed)
{
    private readonly Dice dice = new(seed);

    public Journal Journal { get; } = new();

    public Coverage Coverage { get; } = new();

    public List<Failure> Failures { get; } = [];

    /// <summary>Every key that the saves of the run held when each game was left.</summary>
    public HashSet<string> SavedKeys { get; } = [];

    /// <summary>The length of the run changes nothing but where it ends, so a shorter one repeats an early failure.</summary>
    public MonkeyRun Play(double minutes)
    {
        var saves = new Saves(dice, new SaveKeys(DesignData.Load(ContentFolder.Locate())));
        while (Journal.Seconds < minutes * 60)
            PlaySave(saves.Deal(), Math.Min(minutes * 60, Journal.Seconds + dice.Range(90f, 420f)));
        return this;
    }

    private void PlaySave(Dictionary<string, object> save, double until)
    {
        try
        {
            var options = new GameOptions { NoTutorial = dice.Chance(0.1f) };
            using var game = new GameDriver(save, options, dice.Range(0, int.MaxValue));
            for (PlayUntilQuit(game, until); Journal.Seconds < until; PlayUntilQuit(game, until))
            {
                Journal.Note("restart");
                game.Restart();
            }

            game.Stage.Preferences.Commit();
            SavedKeys.UnionWith(game.Store.Load().Keys);
        }
        catch (Exception e)
        {
            var values = string.Join(", ", save.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")));
            Failures.Add(new Failure(Journal.Seconds, e, values, [.. Journal.Recent]));

            // A game that cannot even start must still use up the run's time.
            Journal.Seconds++;
        }
    }

    private void PlayUntilQuit(GameDriver game, double until)
    {
        var quitsAt = Math.Min(until, Journal.Seconds + (dice.Chance(0.3f) ? dice.Range(1f, 60f) : dice.Range(60f, 900f)));
        game.Services.IsReachable = dice.Chance(0.85f);
        using var player = new Player(game, dice, Journal);

        // Quitting would hide a dead end, so a search for the way out is seen through.
        while (Journal.Seconds < quitsAt || player.IsSeekingWayOut)
        {
            player.Move();
            Coverage.Look(game);
        }
    }
}
