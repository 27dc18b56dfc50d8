/*
 * Plays the campaign with a simulated player and prints a table of how each level went. Create
 * declares the options and binds their parsed values to Run, which checks the ranges, builds one
 * game and lets a Robot play it up to the last level asked for. Rows are printed while the robot
 * plays; errors, totals and frame times follow once it stops. When frames are timed, a HitchWatch
 * listens to the same game, and its figures join both the text and the JSON.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Holdline.Game;
using Holdline.Tools.Checking.Rules;
using Holdline.Tools.Playing;
using static System.FormattableString;

namespace Holdline.Tools.Playtesting;

/// <summary>The "playtest" command: a robot plays the campaign from a fresh save and reports on each level.</summary>
public static class PlaytestCommand
{
    public static Command Create()
    {
        var player = new Option<string>("--player")
        {
            Description = "Who plays.",
            DefaultValueFactory = _ => Player.Sensible.Name,
        };
        // Limits the names to those in Player.All, so that the Single lookup in the action below
        // finds its player.
        player.AcceptOnlyFromAmong([.. Player.All.Select(known => known.Name)]);
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "Decides chance.", DefaultValueFactory = _ => 1 }
            .ReadsInvariantNumber();
        var to = new Option<int>("--to")
        {
            HelpName = "LEVEL",
            Description = "The last level to play.",
            DefaultValueFactory = _ => LevelRule.Levels,
        }.ReadsInvariantNumber();
        var json = new Option<bool>("--json") { Description = "End with the totals as one line of JSON." };
        var readSeconds = new Option<float>("--read-seconds")
        {
            HelpName = "N",
            Description = $"How many real seconds the {Player.Reader.Name} player reads each hint and popup.",
            DefaultValueFactory = _ => Player.Reader.ReadSeconds,
        }.ReadsInvariantNumber();
        var sloppy = new Option<bool>("--sloppy")
        {
            Description = "Drag rows of random length, and sometimes tap a unit's button twice.",
        };
        var hitches = new Option<bool>("--hitches") { Description = "Time the frame step in battles and list the longest frames." };
        var command = new Command("playtest", "Let a robot play the campaign, without a window.")
        {
            player, seed, to, json, readSeconds, sloppy, hitches,
        };
        command.SetPlainAction(call => Run(
            WithReading(Player.All.Single(known => known.Name == call.GetValue(player)), call.GetValue(readSeconds)) with
            {
                IsSloppy = call.GetValue(sloppy),
            },
            call.GetValue(seed),
            call.GetValue(to),
            call.GetValue(json),
            call.GetValue(hitches),
            call.InvocationConfiguration));
        return command;
    }

    /// <summary>
    /// Keeps a player that does not read at 0 whatever the option says: with 3 seconds given, the
    /// reader gets 3 and the sensible player stays at 0.
    /// </summary>
    private static Player WithReading(Player player, float seconds) =>
        player.ReadSeconds > 0 ? player with { ReadSeconds = seconds } : player;

    private static int Run(Player player, int seed, int to, bool asJson, bool timesFrames, InvocationConfiguration console)
    {
        if (to < 1)
        {
            console.Error.WriteLine("--to must be 1 or more.");
            return 1;
        }

        // NaN is not less than 0, so the finiteness test is what turns it away, along with
        // infinity.
        if (player.ReadSeconds < 0 || !float.IsFinite(player.ReadSeconds))
        {
            console.Error.WriteLine("--read-seconds must be 0 or more.");
            return 1;
        }

        var output = console.Output;
        output.WriteLine(Invariant($"The {player.Name} player, seed {seed}"));
        output.WriteLine("  level  result  attempts  seconds  lull  enemies    gold");
        // Frames that are timed are the shipped game's, which compiles its code ahead on a thread of its own from the
        // start and collects behind the loading screen.
        if (timesFrames)
            _ = HoldlineGame.WarmCode(new GameOptions { WarmsUp = true });
        using var game = new GameDriver(seed: seed, engine: stage => stage with { CollectsAtSceneChange = timesFrames });
        // Has to subscribe before the robot starts, or the first battles would go unmeasured.
        // Being declared after the game, it is disposed first and lets go of the game's event
        // while the game still exists.
        using var watch = timesFrames ? new HitchWatch(game) : null;
        // The callback prints each row as soon as its level is over, so a long run shows its
        // progress.
        var report = new Robot(game, player, seed).PlayTo(to, row => output.WriteLine(Describe(row, to)));
        report.Errors.ForEach(console.Error.WriteLine);
        output.WriteLine(
            Invariant($"Levels won: {report.LevelsWon}. Losses: {report.Losses}. ") +
            Invariant($"Most attempts at a level: {report.MaxAttempts}. Errors: {report.Errors.Count}."));
        watch?.Write(output);
        if (asJson)
            output.WriteLine(watch == null ? report.ToJson() : WithFrames(report, watch));

        // Only errors make the command fail. A campaign that ends on a lost level still returns 0.
        return report.Errors.Count == 0 ? 0 : 1;
    }

    private static string WithFrames(PlaytestReport report, HitchWatch watch)
    {
        var record = JsonNode.Parse(report.ToJson())!.AsObject();
        watch.AddTo(record);
        return record.ToJsonString();
    }

    private static string Describe(LevelReport row, int to)
    {
        // When an error cut the last try short there is no attempt to show: the result reads
        // "error", and the null figures print as blanks of the same width, which keeps the columns
        // aligned.
        var (progress, last) = (Invariant($"{row.Level}/{to}"), row.Last);
        var result = last == null ? "error" : last.IsWon ? "won" : "lost";
        return Invariant($"{progress,7}  {result,-6}  {row.Attempts,8}  {last?.Seconds,7:0}  {last?.LongestLull,4:0}  ")
            + Invariant($"{last?.Enemies,7}  {row.Gold,6}");
    }
}
