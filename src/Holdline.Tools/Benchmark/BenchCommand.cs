using System.CommandLine;
using System.Globalization;
using System.Text.Json.Nodes;
using static System.FormattableString;

namespace Holdline.Tools.Benchmark;

/// <summary>The "bench" command: what a crowded battle costs, beside the targets.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "End with the figures as one line of JSON." };
        var purpose = Invariant($"Measure a battle held at {Bench.Enemies} enemies and {Bench.Allies} allies.");
        var command = new Command("bench", purpose) { json };
        command.SetAction(call =>
        {
            // The progress goes where the figures do not, so that the JSON can be piped on its own.
            var error = call.InvocationConfiguration.Error;
            var progress = new BenchProgress(error, error == Console.Error && !Console.IsErrorRedirected, Bench.Stretches);
            Report(Bench.Run(progress), call.InvocationConfiguration.Output, call.GetValue(json));
        });
        return command;
    }

    /// <summary>A missed target is marked but fails nothing, since times depend on the machine.</summary>
    private static void Report(List<Reading> readings, TextWriter output, bool asJson)
    {
        var record = new JsonObject();
        foreach (var (key, value, meaning, target) in readings)
        {
            var verdict = target == null ? "" : FormattableString.Invariant($"{(value <= target ? "within" : "OVER")} {target}");
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{key,-21}{value,9:0.##}  {verdict,-14}{meaning}"));
            record[key] = Math.Round(value, 3);
        }

        if (asJson)
            output.WriteLine(record.ToJsonString());
    }
}
