/*
 * Runs the game on its local services in a scratch folder and then reads the files they leave: the
 * save, events, reminders and remote values. Other tests drive the event file and the log
 * directly, over a disk that fills up. The log's sink is shared by the whole process, so the
 * constructor points it at this test's queue of warnings and Dispose lets go of it. Files are read
 * only after their writer is disposed, which is when everything has been written.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Holdline.Desktop.Files;
using Holdline.Desktop.Services;
using Holdline.Desktop.Tests.Files;
using Holdline.Engine;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Game;
using Holdline.Game.Core.Services;
using Microsoft.Extensions.Time.Testing;

namespace Holdline.Desktop.Tests.Services;

public sealed class LocalServicesTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    /// <summary>Filled by the writers' threads too.</summary>
    private readonly ConcurrentQueue<string> warnings = [];

    public LocalServicesTests() => Log.Sink = (level, message) =>
    {
        if (level >= LogLevel.Warning)
            warnings.Enqueue(message);
    };

    public void Dispose()
    {
        Log.Sink = null;
        scratch.Dispose();
    }

    [Fact]
    public void EachRunLeavesItsSaveEventsAndRemindersInTheFolder()
    {
        // The second run must find the first one's folder: it counts on from the save and adds to
        // the events.
        Play();
        Play();

        Assert.Equal(2, (int?)Read("preferences.json")?["OpenGameCount"]);
        var events = File.ReadLines(scratch["analytics.jsonl"]).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(2, events.Count(line => (string?)line["event"] == "ad_inter_load"));
        var reminders = Read("reminders.json")!["reminders"]!.AsArray();
        Assert.NotEmpty(reminders);
        // Both runs start at the same fake time, so reminders added to the old ones instead of
        // replacing them would be due at the same moments twice.
        Assert.Distinct(reminders.Select(reminder => (DateTime?)reminder?["due"]));
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Without a file the rate is 2 online. Offline the file is ignored and the rate is 1, as it is
    /// for a file cut short, which alone earns a warning. A number written as text with spaces
    /// around it still counts.
    /// </summary>
    [Theory]
    [InlineData(null, NetworkMode.Online, 2, false)]
    [InlineData("""{"level_show_rate": 7, "open_ad_on_off": true}""", NetworkMode.Online, 7, false)]
    [InlineData("""{"level_show_rate": " 7 "}""", NetworkMode.Online, 7, false)]
    [InlineData("""{"level_show_rate": 7}""", NetworkMode.Offline, 1, false)]
    [InlineData("""{"level_show_rate": 7""", NetworkMode.Online, 1, true)]
    public void RemoteValuesComeFromTheirFile(string? json, NetworkMode network, int expected, bool isComplainedOf)
    {
        if (json != null)
            File.WriteAllText(scratch["remote-config.json"], json);

        Play(network);

        Assert.Equal(expected, RemoteConfigData.levelShowRate);
        Assert.Equal(isComplainedOf, warnings.Any(warning => warning.Contains("remote-config.json")));
    }

    [Fact]
    public void TheEventFileStaysBoundedAndKeepsTheLatestEventsWithTheirTypes()
    {
        using (var analytics = new AnalyticsFile(scratch["analytics.jsonl"], new FakeTimeProvider(), sizeLimit: 1000))
        {
            // A line is over 80 bytes long, so a hundred of them pass the limit of 1000 many times
            // over.
            for (var number = 1; number <= 100; number++)
                analytics.LogEvent("count", [new("number", number), new("text", "5"), new("value", 0.5)]);
        }

        // Only the current file and one older one may remain, each within the limit.
        Assert.Equal(2, Directory.GetFiles(scratch.Root).Length);
        Assert.All(Directory.GetFiles(scratch.Root), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        // The number, the text "5" and the fraction must keep their JSON types. What stands before
        // the service in the line is not compared.
        Assert.EndsWith(
            ""","service":"analytics","event":"count","parameters":{"number":100,"text":"5","value":0.5}}""",
            File.ReadLines(scratch["analytics.jsonl"]).Last());
    }

    [Fact]
    public void AnEventThatAFullDiskTakesInPartIsCutAwayBeforeItIsTriedAgain()
    {
        // Ten lines of more than 60 bytes each cannot fit into 250, so one of them is cut off
        // midway. The size limit of a megabyte keeps a change of files out of this test.
        var disk = new FullDisk(room: 250);
        using (var analytics = new AnalyticsFile(scratch["analytics.jsonl"], new FakeTimeProvider(), 1 << 20, disk.Open))
        {
            for (var number = 1; number <= 10; number++)
                analytics.LogEvent("count", [new("number", number)]);
            // The warning comes once the disk has taken a line in part, and lasts; the room left comes and goes with each try.
            Assert.True(SpinWait.SpinUntil(() => warnings.Any(IsAboutTheFile), TimeSpan.FromMinutes(1)));

            // The disk is freed while the file is being tried again, and closing makes one last try.
            disk.Room = 1 << 20;
        }

        // A fragment left in the file would fail to parse here, and an event lost, doubled or out
        // of order would break the count from 1 to 10.
        var events = File.ReadLines(scratch["analytics.jsonl"]).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(Enumerable.Range(1, 10), events.Select(line => (int)line["parameters"]!["number"]!));
        // However often the write was tried again, the player is warned once.
        Assert.Single(warnings, IsAboutTheFile);

        static bool IsAboutTheFile(string warning) => warning.Contains("analytics.jsonl cannot be written");
    }

    [Fact]
    public void ALogThatTheDiskRefusesAtTheEndIsToldInOneLineAndIsNoFault()
    {
        // Twenty lines of over 40 characters need more than 800 bytes, so the disk is full well
        // before the log is closed.
        var disk = new FullDisk(room: 300);
        var errors = new StringWriter();
        var log = new LogFiles(scratch["logs"], errors, new Hooks(disk));
        for (var line = 0; line < 20; line++)
            Log.Info($"Line {line} of a log on a disk that fills up.");

        log.Dispose();

        Assert.Contains("No space left on device", Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        // Shows that the log really went through the disk that fills up, without which the test
        // would prove nothing.
        Assert.NotEmpty(disk.Opened);
    }

    /// <summary>
    /// Serilog writes to the stream returned here in place of the file it opened, which lets the
    /// disk refuse the bytes.
    /// </summary>
    private sealed class Hooks(FullDisk disk) : Serilog.Sinks.File.FileLifecycleHooks
    {
        public override Stream OnFileOpened(string path, Stream underlyingStream, System.Text.Encoding encoding) =>
            disk.Wrap(path, underlyingStream);
    }

    private JsonNode? Read(string file) => JsonNode.Parse(File.ReadAllText(scratch[file]));

    /// <summary>The first four seconds of a run, by which time every service has started.</summary>
    private void Play(NetworkMode network = NetworkMode.Online)
    {
        // These are disposed in reverse: the stage first, then the services it uses, then the
        // folder they write to. The files are therefore complete when this method returns.
        using var folder = new DataFolder(scratch.Root);
        using var services = new LocalServices(folder, network);
        var engine = new StageOptions
        {
            Content = ContentFolder.Locate(),
            Store = services.Store,
            Calendar = new FakeTimeProvider(),
            Seed = 1,
        };
        using var stage = HoldlineGame.Start(engine, services.Platform, new GameOptions());
        // Forty steps of 0.1 make four seconds of game time, with no real waiting.
        for (var frame = 0; frame < 40; frame++)
            stage.Step(0.1f);
    }
}
