using System.Text.Json.Nodes;
using Holdline.Desktop.Files;
using Holdline.Desktop.Services;
using Holdline.Engine;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Game;
using Holdline.Game.Core.Services;
using Microsoft.Extensions.Time.Testing;

namespace Holdline.Desktop.Tests.Files;

/// <summary>Saves damaged on the disk, as the game loads them from the data folder and plays on.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private static readonly DateTimeOffset Today = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    private readonly ScratchFolder scratch = new();
    private readonly List<(LogLevel Level, string Message)> complaints = [];

    public DamagedSaveTests() => Log.Sink = (level, message) =>
    {
        if (level >= LogLevel.Warning)
            complaints.Add((level, message));
    };

    private string SavePath => scratch["preferences.json"];

    public void Dispose()
    {
        Log.Sink = null;
        scratch.Dispose();
    }

    public static TheoryData<string, string, string?, object?, string?> Damage => new()
    {
        // The backup's sound value stands in for a damaged one; without one, the default does.
        { "Gold", "1e30", """{"Gold": 250}""", 250, "Save_Mended" },
        { "Gold", "1e30", null, 0, "Save_Mended" },
        { "Gem", "-40", """{"Gem": -3}""", 0, "Save_Mended" },
        { "Level", "\"eleven\"", """{"Level": 11}""", 11, "Save_Mended" },
        { "Level", "2.5", """{"Level": 0}""", 1, "Save_Mended" },

        // The backup is read as the save is: a number saved as text is that number, if it is a sound one.
        { "Level", "2.5", """{"Level": "9"}""", 9, "Save_Mended" },
        { "Gold", "-1", """{"Gold": " 250"}""", 250, "Save_Mended" },
        { "Gold", "-1", """{"Gold": "-250"}""", 0, "Save_Mended" },
        { "Gold", "-1", """{"Gold": "2.5"}""", 0, "Save_Mended" },

        // A number saved as text is that number, saved as one from now on, and nothing is wrong.
        { "Level", "\"11\"", """{"Level": 3}""", 11, null },

        // A stamp that is no date takes the backup's, so today's reward is not given again.
        { "date time", "\"tomorrow\"", """{"date time": "2026/03/11 09:00:00"}""", "2026/03/11 09:00:00", "Save_Mended" },

        // A prize of a kind or a skin that does not exist is owed no more.
        { "SpinPrizeSkin", "901", null, 0, "Save_Mended" },
        { "SpinPrizeSkin", "399", null, 0, "Save_Mended" },
        { "SpinPrizeNuclear", "1", null, 1, null },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedValueTakesTheBackupsSoundOneElseItsDefaultAndThePlayerIsTold(
        string key, string found, string? backup, object? becomes, string? notice)
    {
        var save = $$"""{"Level": 5, "CurrentMap": 0, "Gold": 30, "DailyQuestTime": "2026/03/11 09:00:00", "date time": "2026/03/11 09:00:00", "{{key}}": {{found}}}""";
        File.WriteAllText(SavePath, save.Replace($"\"{key}\": 5, ", "").Replace($"\"{key}\": 30, ", ""));
        if (backup != null)
            File.WriteAllText(SavePath + ".bak", backup);
        var original = File.ReadAllText(SavePath);

        var run = Play();

        Assert.Equal(becomes, run.Saved.GetValueOrDefault(key));
        Assert.Equal(notice == null ? [] : [notice], run.Notices);
        Assert.DoesNotContain(complaints, complaint => complaint.Level == LogLevel.Error);
        Assert.Equal(run.Saved, Read(SavePath));
        if (notice == null)
            return;

        // The file as it was found is kept, and the backup is not replaced by it.
        Assert.Equal(original, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Equal(backup, File.Exists(SavePath + ".bak") ? File.ReadAllText(SavePath + ".bak") : null);
    }

    /// <summary>A level put right goes to its own map, whichever map the damaged save was on.</summary>
    [Theory]
    [InlineData("1", """{"Level": 40, "CurrentMap": 0}""", 40, 2)]
    [InlineData("1", null, 1, 0)]
    [InlineData(null, """{"Level": 40}""", 40, 2)]
    [InlineData("7", """{"Level": 40}""", 40, 2)]
    public void ALevelPutRightTakesItsOwnMap(string? map, string? backup, int level, int becomes)
    {
        File.WriteAllText(SavePath, map == null ? """{"Level": "eleven"}""" : $$"""{"Level": "eleven", "CurrentMap": {{map}}}""");
        if (backup != null)
            File.WriteAllText(SavePath + ".bak", backup);

        var run = Play();

        Assert.Equal((level, becomes), (run.Saved["Level"], run.Saved.GetValueOrDefault("CurrentMap")));
        Assert.Equal(["Save_Mended"], run.Notices);
    }

    [Fact]
    public void APackThatItsClassLacksTakesTheBackupsPairThoughItIsSavedAsText()
    {
        File.WriteAllText(SavePath, """{"Level": 5, "idPackEquidRangeAlly": 4, "idClassEquidRangeAlly": 1}""");
        File.WriteAllText(SavePath + ".bak", """{"idPackEquidRangeAlly": "2", "idClassEquidRangeAlly": " 1"}""");

        var run = Play();

        Assert.Equal((2, 1), (run.Saved["idPackEquidRangeAlly"], run.Saved["idClassEquidRangeAlly"]));
        Assert.Equal(["Save_Mended"], run.Notices);
    }

    [Fact]
    public void MendingKeepsTheSoundBackupThroughTheNextRuns()
    {
        File.WriteAllText(SavePath, """{"Level": "eleven", "CurrentMap": 0, "Gold": 1e30}""");
        File.WriteAllText(SavePath + ".bak", """{"Level": 11, "CurrentMap": 0, "Gold": 600}""");

        Play();
        var again = Play();

        Assert.Equal((11, 600), (again.Saved["Level"], again.Saved["Gold"]));
        Assert.Empty(again.Notices);
        Assert.Equal((11, 600), ((int)Read(SavePath + ".bak")["Level"], (int)Read(SavePath + ".bak")["Gold"]));
    }

    [Fact]
    public void ASaveThatCannotBeReadIsToldOfAndPlayGoesOnWithoutSavingOverIt()
    {
        const string save = """{"Level": 30, "CurrentMap": 1, "Gold": 900}""";
        File.WriteAllText(SavePath, save);

        var refused = Play(file => file == SavePath
            ? throw new UnauthorizedAccessException($"Access to the path '{file}' is denied.")
            : File.OpenRead(file));

        Assert.Equal(["Save_Unreadable"], refused.Notices);
        Assert.Equal(save, File.ReadAllText(SavePath));
        Assert.Equal([SavePath], Directory.GetFiles(scratch.Root, "preferences.json*"));

        // Once the file can be read again, the game is where it was.
        var readable = Play();
        Assert.Equal((30, 900), (readable.Saved["Level"], readable.Saved["Gold"]));
        Assert.Empty(readable.Notices);
    }

    private static Dictionary<string, object> Read(string file) =>
        JsonNode.Parse(File.ReadAllText(file))!.AsObject().ToDictionary(
            member => member.Key, member => member.Value!.GetValueKind() == System.Text.Json.JsonValueKind.String
                ? (object)member.Value.GetValue<string>()
                : member.Value.GetValue<int>());

    /// <summary>The first seconds of a run, and what the player was told in them.</summary>
    /// <param name="open">Opens the save files, as the system does unless a test says otherwise.</param>
    private Run Play(Func<string, Stream>? open = null)
    {
        var notices = new List<string>();
        Dictionary<string, object> saved;
        using (var folder = new DataFolder(scratch.Root))
        using (var services = new LocalServices(folder, NetworkMode.Online))
        using (var file = open == null ? null : new PreferencesFile(SavePath, services.Platform.SaveReports, open))
        {
            var engine = new StageOptions
            {
                Content = ContentFolder.Locate(),
                Store = file ?? services.Store,
                Calendar = new FakeTimeProvider(Today),
                Seed = 1,
            };
            using (var stage = HoldlineGame.Start(engine, services.Platform, new GameOptions { NoTutorial = true }))
            {
                for (var frame = 0; frame < 40; frame++)
                {
                    stage.Step(0.1f);
                    if (stage.Find<UiSaveNotice>() is { uiScale.IsShown: true } shown
                        && notices.LastOrDefault() != shown.textTrouble.Term)
                        notices.Add(shown.textTrouble.Term!);
                }
            }

            saved = new Dictionary<string, object>((file ?? services.Store).Load());
        }

        return new Run(saved, notices);
    }

    private sealed record Run(Dictionary<string, object> Saved, List<string> Notices);
}
