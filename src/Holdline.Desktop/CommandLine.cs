/*
 * Turns the arguments into launch options and passes them to the launch callback, whose result
 * becomes the exit code. Parsing comes first, so a mistake is answered on standard error and
 * nothing is launched.
 */
using System.CommandLine;
using Holdline.Desktop.Services;

namespace Holdline.Desktop;

/// <summary>The game's options.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>Launches with the options given, or answers for help or a mistake. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep the save and the logs here, not in the per-user data folder.",
            HelpName = "DIR",
        };
        var network = new Option<string>("--network")
        {
            Description = "Whether the game counts as connected; 'system' asks the operating system.",
            DefaultValueFactory = _ => "online",
        };
        // Each word must name a NetworkMode member in some casing, because the action below hands
        // it to Enum.Parse, which throws on others.
        network.AcceptOnlyFromAmong("online", "system", "offline");
        var noTutorial = new Option<bool>("--no-tutorial") { Description = "Turn off the tutorials." };

        var command = new RootCommand("Holdline: hold the street against waves of zombies.") { dataDir, network, noTutorial };
        command.SetAction(result => launch(new LaunchOptions(
            result.GetValue(dataDir),
            Enum.Parse<NetworkMode>(result.GetRequiredValue(network), ignoreCase: true),
            result.GetValue(noTutorial))));

        var parsed = command.Parse(args);
        // With the default handler off, an exception from launch reaches the caller of Run instead
        // of becoming an exit code here.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        // Only the first error is shown, its line breaks turned into spaces to keep it on one
        // line.
        Console.Error.WriteLine($"{error.Message.Replace("\t", "").ReplaceLineEndings(" ")} (see --help)");
        return BadUsage;
    }
}
