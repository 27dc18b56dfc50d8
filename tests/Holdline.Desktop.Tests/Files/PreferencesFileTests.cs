using System.Globalization;
using System.Text;
using Holdline.Desktop.Files;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Services;

namespace Holdline.Desktop.Tests.Files;

public sealed class PreferencesFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ScratchFolder folder = new();
    private readonly SaveReports reports = new();

    private string SavePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheLastSnapshotComesBackUnderAnyCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };
        try
        {
            using (var store = Open())
            {
                for (var gold = 0; gold >= -500; gold--)
                    store.Save(new Dictionary<string, object> { ["Gold"] = gold, ["Name"] = "\"전선\"\n", ["Digits"] = "12" });
            }

            Assert.Equal(new Dictionary<string, object> { ["Gold"] = -500, ["Name"] = "\"전선\"\n", ["Digits"] = "12" }, Load());
            Assert.Empty(Troubles());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Gold\": 2")]
    [InlineData("[1]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"Gold\": \"\xff\"}")]
    public void ADamagedSaveIsKeptAsideAndItsBackupIsLoaded(string damage)
    {
        SaveGold(1);
        SaveGold(2);
        File.WriteAllText(folder["preferences.json.damaged-1"], "from an earlier mishap");
        File.WriteAllText(SavePath, damage, Encoding.Latin1);

        Assert.Equal(1, SaveGold(3));

        Assert.Equal([SaveTrouble.Recovered], Troubles());
        Assert.Equal("from an earlier mishap", File.ReadAllText(folder["preferences.json.damaged-1"]));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.json.damaged-2"], Encoding.Latin1));
        Assert.Contains("\"Gold\": 1", File.ReadAllText(SavePath + ".bak"));
        Assert.Equal(3, Load()["Gold"]);
    }

    [Fact]
    public void WithBothFilesDamagedTheGameStartsAnewAndKeepsBoth()
    {
        File.WriteAllText(SavePath, "x");
        File.WriteAllText(SavePath + ".bak", "y");

        Assert.Equal(0, SaveGold(5));

        Assert.Equal([SaveTrouble.Lost], Troubles());
        Assert.Equal(["x", "y"], Directory.GetFiles(folder.Root, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void ValuesThatNoPreferenceHoldsAreMendedAndTheFileIsKeptAsFoundOnce()
    {
        const string found = """{"a": 1.5, "b": true, "c": null, "d": [1], "e": 1e12, "f": -99999999999, "g": "7", "Gold": 8}""";
        File.WriteAllText(SavePath, found);
        using (var store = Open())
        {
            var preferences = new Preferences(store);
            Assert.All("abcdg", key => Assert.Equal(-1, preferences.GetInt($"{key}", -1)));
            Assert.Equal((int.MaxValue, int.MinValue, 8), (preferences.GetInt("e"), preferences.GetInt("f"), preferences.GetInt("Gold")));

            // The game finds more to mend in the same values; that is still one file kept and one notice.
            preferences.SetInt("Gold", 0);
            preferences.SetAsideAsFound();
            preferences.Commit();
        }

        Assert.Equal([SaveTrouble.Mended], Troubles());
        Assert.Equal(found, File.ReadAllText(folder["preferences.json.damaged-1"]));
        Assert.Equal(0, Load()["Gold"]);
        Assert.Empty(Troubles());
        Assert.Single(Directory.GetFiles(folder.Root, "*.damaged-*"));
    }

    [Fact]
    public void ASaveMendedByTheGameAloneIsKeptAsFoundEvenIfNothingElseChanges()
    {
        SaveGold(-4);
        using (var store = Open())
            new Preferences(store).SetAsideAsFound();

        Assert.Equal([SaveTrouble.Mended], Troubles());
        Assert.Contains("\"Gold\": -4", File.ReadAllText(folder["preferences.json.damaged-1"]));
        Assert.Equal(-4, Load()["Gold"]);
    }

    [Fact]
    public void AFailingDiskKeepsTheOldSaveIsReportedOnceAndIsRetriedUnasked()
    {
        SaveGold(1);
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        using var store = Open();
        store.Save(Gold(2));
        Assert.True(SpinWait.SpinUntil(() => reports.TryTake(out var trouble) && trouble == SaveTrouble.WriteFailed, Patience));
        store.Save(Gold(3));
        Assert.Equal(1, Load()["Gold"]);

        obstacle.Delete();

        Assert.True(SpinWait.SpinUntil(() => reports.TryTakeWithdrawal(SaveTrouble.WriteFailed), Patience));
        Assert.True(File.Exists(SavePath + ".bak") && Load()["Gold"] is 3);
        Assert.Empty(Troubles());
    }

    [Fact]
    public void AWriteThatFailsLeavesNoPartOfAFileBehind()
    {
        var obstacle = Directory.CreateDirectory(SavePath);
        using (var store = Open())
        {
            store.Save(Gold(2));
            Assert.True(SpinWait.SpinUntil(() => reports.TryTake(out var trouble) && trouble == SaveTrouble.WriteFailed, Patience));
        }

        Assert.Equal([SavePath], Directory.GetFileSystemEntries(folder.Root));
        obstacle.Delete();
    }

    /// <summary>Whatever a reader can find in the folder is what a killed process would leave behind.</summary>
    [LinuxFact]
    public void TheSaveIsWholeAtEveryMomentOfWriting()
    {
        SaveGold(0);
        using var store = Open();
        for (var (gold, seen) = (1, new HashSet<object>()); seen.Count < 20; gold++)
        {
            store.Save(new Dictionary<string, object> { ["Gold"] = gold, ["Padding"] = new string('x', 100_000) });
            var found = Load();
            Assert.Empty(Troubles());
            seen.Add(found["Gold"]);
        }
    }

    private static Dictionary<string, object> Gold(int gold) => new() { ["Gold"] = gold };

    private PreferencesFile Open() => new(SavePath, reports);

    private IReadOnlyDictionary<string, object> Load()
    {
        using var store = Open();
        return store.Load();
    }

    /// <summary>One whole run; returns the gold that it found.</summary>
    private int SaveGold(int gold)
    {
        using var store = Open();
        var found = new Preferences(store).GetInt("Gold");
        store.Save(Gold(gold));
        return found;
    }

    private IEnumerable<SaveTrouble> Troubles()
    {
        while (reports.TryTake(out var trouble))
            yield return trouble;
    }
}
