using System.Text.Json.Nodes;
using Holdline.Game.Core.PlayerData;
using Holdline.Tools.Gallery;

namespace Holdline.Desktop.Tests.Window;

public sealed class ExecutableTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("holdline-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void PlaysWithARealMouseInALetterboxedWindowAfterATripOutOfFocusAndSavesWhenAskedToEnd()
    {
        // Today's reward is taken already, or its popup would cover Play. The claim is stamped half a day ahead, which the
        // game allows, so that no midnight during the test can bring the popup.
        var save = Path.Combine(folder, "preferences.json");
        File.WriteAllText(save, $$"""{ "date time": "{{Stamp.Write(DateTime.Now.AddHours(12))}}" }""");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen.Display, "--data-dir", folder, "--no-tutorial");
        game.WaitUntil("the first frame", () => Holds("logs/holdline.log", "First frame"));

        using (var second = new GameProcess(screen.Display, "--data-dir", folder))
            AssertRefuses(second, "already running");

        // The game's screen is then 405 x 720, between wide bars. Each click is over within one frame.
        var window = game.Xdotool("search --onlyvisible --name ^Holdline$");
        game.Xdotool($"windowmove {window} 0 0 windowsize {window} 1200 720");

        // The root window takes the focus and gives it back; the clicks that follow find the game playing again.
        game.Xdotool($"windowfocus {game.Xdotool("search --maxdepth 0 --name ^")}");
        game.WaitUntil("the focus to be lost", () => Holds("logs/holdline.log", "lost the focus"));
        game.Xdotool($"windowfocus {window}");
        game.WaitUntil("the focus to come back", () => Holds("logs/holdline.log", "has the focus again"));
        game.WaitUntil("the level to start", () =>
        {
            game.Xdotool($"mousemove --window {window} 600 418 mousedown 1 mouseup 1");
            return Holds("analytics.jsonl", "level_start");
        });

        game.Terminate();
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Equal(1, (int?)JsonNode.Parse(File.ReadAllText(save))?["OpenGameCount"]);
        Assert.DoesNotContain("[ERR]", File.ReadAllText(Path.Combine(folder, "logs/holdline.log")));
    }

    [LinuxFact]
    public void RefusesInOneLineWhatItCannotStartWith()
    {
        (string? Display, string[] Options, string Says)[] cases =
        [
            (null, ["--fast"], "--fast"),
            (null, ["--network", "sometimes"], "offline"),
            (null, [], "no display"),
            (":4321", [], "cannot open its window"),
        ];
        foreach (var (display, options, says) in cases)
        {
            using var game = new GameProcess(display, ["--data-dir", folder, .. options]);
            AssertRefuses(game, says);
        }

        File.WriteAllText(Path.Combine(folder, "file"), "");
        foreach (var (dataDir, says) in new[] { ("", "the name is empty"), (Path.Combine(folder, "file"), "it is a file") })
        {
            using var game = new GameProcess(null, ["--data-dir", dataDir]);
            AssertRefuses(game, $"cannot be used: {says}");
        }
    }

    [LinuxFact]
    public void WithoutASoundCardItSaysSoInOneLineOfItsOwn()
    {
        // The sound system looks for a card of that name, and on finding none has much to say.
        using var screen = new VirtualScreen();
        using var game = new GameProcess(
            new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = "alsa", ["ALSA_CARD"] = "none" }, screen.Display, "--data-dir", folder);
        game.WaitUntil("the first frame", () => Holds("logs/holdline.log", "First frame"));
        game.WaitUntil("the sound device", () => Holds("logs/holdline.log", "sound device"));

        game.Terminate();

        Assert.Equal((0, "Holdline: There is no sound device; playing in silence."), game.WaitForExit());
    }

    /// <summary>The system's device that is always full stands in for the log, so this needs no disk of its own.</summary>
    [LinuxFact]
    public void ClosingWhenTheLogCannotBeWrittenEndsWellWithOneLineOfComplaint()
    {
        Directory.CreateDirectory(Path.Combine(folder, "logs"));
        File.CreateSymbolicLink(Path.Combine(folder, "logs/holdline.log"), "/dev/full");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen.Display, "--data-dir", folder, "--no-tutorial");
        game.WaitUntil("the services to start", () => Holds("analytics.jsonl", "ad_inter_load"));

        game.Terminate();

        var (code, errors) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains("the log could not be written to the end: No space left on device", Assert.Single(errors.Split('\n')));
        Assert.NotNull(JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))?["OpenGameCount"]);
    }

    /// <summary>
    /// The system's device that is always full takes what the game prints and its log. Without a sound card it has a line
    /// to print as it starts, and another as it closes, since its log cannot be written to the end.
    /// </summary>
    [LinuxFact]
    public void NothingThatItPrintsCanStopIt()
    {
        Directory.CreateDirectory(Path.Combine(folder, "logs"));
        File.CreateSymbolicLink(Path.Combine(folder, "logs/holdline.log"), "/dev/full");
        using var screen = new VirtualScreen();
        using var game = GameProcess.PrintingInto(
            "/dev/full",
            new Dictionary<string, string?> { ["ALSOFT_DRIVERS"] = "alsa", ["ALSA_CARD"] = "none" },
            screen.Display,
            "--data-dir", folder, "--no-tutorial");
        game.WaitUntil("the services to start", () => Holds("analytics.jsonl", "ad_inter_load"));

        game.Terminate();

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.NotNull(JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))?["OpenGameCount"]);
    }

    private static void AssertRefuses(GameProcess game, string says)
    {
        var (code, errors) = game.WaitForExit();
        Assert.InRange(code, 1, 2);
        Assert.Contains(says, Assert.Single(errors.Split('\n')));
    }

    private bool Holds(string file, string text) =>
        File.Exists(Path.Combine(folder, file)) && File.ReadAllText(Path.Combine(folder, file)).Contains(text);
}
