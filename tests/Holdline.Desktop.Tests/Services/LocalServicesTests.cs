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
    private readonly List<string> warnings = [];

    public LocalServicesTests() => Log.Sink = (level, message) =>
    {
        if (level >= LogLevel.Warning)
            warnings.Add(message);
    };

    public void Dispose()
    {
        Log.Sink = null;
        scratch.Dispose();
    }

    [Fact]
    public void EachRunLeavesItsSaveEventsAndRemindersInTheFolder()
    {
        Play();
        Play();

        Assert.Equal(2, (int?)Read("preferences.json")?["OpenGameCount"]);
        var events = File.ReadLines(scratch["analytics.jsonl"]).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(2, events.Count(line => (string?)line["event"] == "ad_inter_load"));
        var reminders = Read("reminders.json")!["reminders"]!.AsArray();
        Assert.NotEmpty(reminders);
        Assert.Distinct(reminders.Select(reminder => (DateTime?)reminder?["due"]));
        Assert.Empty(warnings);
    }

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
            for (var number = 1; number <= 100; number++)
                analytics.LogEvent("count", [new("number", number), new("text", "5"), new("value", 0.5)]);
        }

        Assert.Equal(2, Directory.GetFiles(scratch.Root).Length);
        Assert.All(Directory.GetFiles(scratch.Root), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.EndsWith(
            ""","service":"analytics","event":"count","parameters":{"number":100,"text":"5","value":0.5}}""",
            File.ReadLines(scratch["analytics.jsonl"]).Last());
    }

    private JsonNode? Read(string file) => JsonNode.Parse(File.ReadAllText(scratch[file]));

    /// <summary>The first four seconds of a run, by which time every service has started.</summary>
    private void Play(NetworkMode network = NetworkMode.Online)
    {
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
        for (var frame = 0; frame < 40; frame++)
            stage.Step(0.1f);
    }
}
