/*
 * Builds the command line for a monkey run. The action plays the whole run first, then writes the
 * coverage, each failure with its save and last actions, and the totals at the end. The exit code
 * is 0 only for a run without failures, so a script can rely on it.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json.Nodes;
using Holdline.Tools.Monkey.Invariants;
using static System.FormattableString;

namespace Holdline.Tools.Monkey;

/// <summary>The "monkey" command.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            HelpName = "N",
            Description = "The same seed gives the same run.",
            DefaultValueFactory = _ => 1,
        }.ReadsInvariantNumber();
        var minutes = new Option<int>("--minutes")
        {
            HelpName = "M",
            Description = "How long to play, by the game's clock.",
            DefaultValueFactory = _ => 60,
        }.ReadsInvariantNumber();
        minutes.Validators.Add(result =>
        {
            // Only a single token that reads as a whole number is judged here. The default has no
            // token, and other text is left to the option's own parsing.
            if (result.Tokens is [var token]
                && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var value) && value < 1)
                result.AddError("--minutes must be at least 1.");
        });
        var json = new Option<bool>("--json") { Description = "End with the totals as one line of JSON." };

        var command = new Command("monkey", "Play at random without a window, and report what breaks.") { seed, minutes, json };
        command.SetPlainAction(call =>
        {
            var run = new MonkeyRun(call.GetValue(seed)).Play(call.GetValue(minutes));
            var output = call.InvocationConfiguration.Output;
            foreach (var line in run.Coverage.Describe())
                output.WriteLine(line);
            foreach (var failure in run.Failures)
                Explain(failure, call.GetValue(seed), output);

            var (actions, failures) = (run.Journal.Actions, run.Failures.Count);
            // The JSON replaces just the closing line; coverage and failures still come before it
            // as plain text.
            output.WriteLine(call.GetValue(json)
                ? new JsonObject { ["actions"] = actions, ["failures"] = failures }.ToJsonString()
                : Invariant($"Actions: {actions}. Failures: {failures}."));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Explain(Failure failure, int seed, TextWriter output)
    {
        output.WriteLine();
        // The message of a broken invariant explains itself. Any other exception is written in
        // full, with its type and stack trace.
        output.WriteLine($"FAILED: {(failure.Cause is InvariantException ? failure.Cause.Message : failure.Cause)}");
        output.WriteLine($"From the save: {failure.Save}");
        foreach (var action in failure.LastActions)
            output.WriteLine(action);
        // Rounds up past the failure, since the length changes only where a run ends: a failure at
        // 150 seconds gives 2 + 1 = 3 minutes.
        output.WriteLine(Invariant($"To repeat it: ./tool monkey --seed {seed} --minutes {(int)(failure.Seconds / 60) + 1}"));
    }
}
