/*
 * Runs PreferencesFile against real files in a scratch folder: loading, backups, damaged files set
 * aside, failed writes and links. Tests typically lay out the files, save through one store and
 * then open a fresh one to see what reached the disk. Saving goes on in the background, so a test
 * either disposes of the store, which finishes the pending write, or polls while it is open. The
 * stores share one SaveReports, and taking a report removes it, so the point at which a test
 * drains them decides what it sees.
 */
using System.Globalization;
using System.Text;
using Holdline.Desktop.Files;
using Holdline.Engine;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Services;

namespace Holdline.Desktop.Tests.Files;

public sealed class PreferencesFileTests : IDisposable
{
    /// <summary>
    /// The limit for polling; a wait ends as soon as its condition holds, so only a failing test
    /// takes this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ScratchFolder folder = new();
    private readonly SaveReports reports = new();

    private string SavePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheLastSnapshotComesBackUnderAnyCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // With "~" as the negative sign, -500 formatted in the current culture would be "~500",
        // which is no JSON number.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };
        try
        {
            using (var store = Open())
            {
                // Saves 501 snapshots in a row, from 0 down to -500, of which only the last has to
                // survive. "Digits" must come back as the text "12", not as a number.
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
        // Two runs are needed to get a backup: the second leaves 2 in the save and 1 in the .bak
        // file.
        SaveGold(1);
        SaveGold(2);
        File.WriteAllText(folder["preferences.json.damaged-1"], "from an earlier mishap");
        // Latin-1 writes each character as one byte, so the \xff case puts a lone 0xFF in the
        // file, which is not valid UTF-8.
        File.WriteAllText(SavePath, damage, Encoding.Latin1);

        // SaveGold returns what it loaded before saving, so 1 comes from the backup and 3 is what
        // it then writes.
        Assert.Equal(1, SaveGold(3));

        Assert.Equal([SaveTrouble.Recovered], Troubles());
        Assert.Equal("from an earlier mishap", File.ReadAllText(folder["preferences.json.damaged-1"]));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.json.damaged-2"], Encoding.Latin1));
        // Writing 3 must not move the damaged file into the backup's place, or the last sound copy
        // would be lost.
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
        // Sorted by content, since the order in which the files are listed is not guaranteed.
        Assert.Equal(["x", "y"], Directory.GetFiles(folder.Root, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void ValuesThatNoPreferenceHoldsAreLeftOutAndTheFileFlagsItselfToBeKeptAsFoundOnce()
    {
        const string found = """{"a": 1.5, "b": true, "c": null, "d": [1], "e": 1e30, "f": -99999999999, "g": "7", "Gold": 8}""";
        File.WriteAllText(SavePath, found);
        using (var store = Open())
        {
            var preferences = new Preferences(store);
            // "e" and "f" are numbers beyond the range of an int, while "g" stays because text is
            // a value that a preference can hold.
            Assert.Equal(["a", "b", "c", "d", "e", "f"], store.LeftOut.Order());
            Assert.Equal((null, "7", 8), (preferences.GetString("e"), preferences.GetString("g"), preferences.GetInt("Gold")));

            // The file is kept before anything else changes, and the game finding more to mend keeps no second one.
            preferences.Commit();
            preferences.SetInt("Gold", 0);
            preferences.SetAsideAsFound();
            preferences.Commit();
        }

        Assert.Equal([SaveTrouble.Mended], Troubles());
        Assert.Equal(found, File.ReadAllText(folder["preferences.json.damaged-1"]));
        // This second load reports nothing, because the commit wrote a save without the values
        // that were left out.
        Assert.Equal(new Dictionary<string, object> { ["g"] = "7", ["Gold"] = 0 }, Load());
        Assert.Empty(Troubles());
        Assert.Single(Directory.GetFiles(folder.Root, "*.damaged-*"));
    }

    [Fact]
    public void ASaveMendedByTheGameAloneIsKeptAsFoundEvenIfNothingElseChanges()
    {
        // A negative amount is a valid int to the store, so the request to set the file aside
        // comes from the preferences alone.
        SaveGold(-4);
        using (var store = Open())
        {
            var preferences = new Preferences(store);
            preferences.SetAsideAsFound();
            preferences.Commit();
        }

        Assert.Equal([SaveTrouble.Mended], Troubles());
        Assert.Contains("\"Gold\": -4", File.ReadAllText(folder["preferences.json.damaged-1"]));
        Assert.Equal(-4, Load()["Gold"]);
    }

    [Theory]
    [InlineData("preferences.json", "{\"Gold\": 5}", "{\"Gold\": 4}")]
    [InlineData("preferences.json.bak", "damaged", "{\"Gold\": 4}")]
    public void ASaveThatCannotBeReadIsToldOfAndNeverWrittenOverOrSetAside(string refused, string save, string backup)
    {
        File.WriteAllText(SavePath, save);
        File.WriteAllText(SavePath + ".bak", backup);
        // Only the named file is refused. In the first case the backup is readable, yet loading
        // gives nothing rather than its 4; in the second the damaged save needs a backup that
        // cannot be opened.
        using (var store = new PreferencesFile(SavePath, reports, file => Path.GetFileName(file) == refused
            ? throw new UnauthorizedAccessException($"Access to the path '{file}' is denied.")
            : File.OpenRead(file)))
        {
            Assert.Empty(store.Load());
            var preferences = new Preferences(store);
            preferences.SetInt("Gold", 9);
            preferences.SetAsideAsFound();
            preferences.Commit();
        }

        Assert.Equal([SaveTrouble.Unreadable], Troubles());
        // Exactly these two files may exist, so neither a temporary file nor a .damaged copy was
        // made.
        Assert.Equal([SavePath, SavePath + ".bak"], Directory.GetFiles(folder.Root).Order());
        Assert.Equal((save, backup), (File.ReadAllText(SavePath), File.ReadAllText(SavePath + ".bak")));
    }

    [Fact]
    public void AFolderWhereTheBackupGoesDoesNotStopTheSave()
    {
        Directory.CreateDirectory(SavePath + ".bak");
        SaveGold(1);
        SaveGold(2);

        Assert.Equal(2, Load()["Gold"]);
        Assert.Empty(Troubles());
        Assert.True(Directory.Exists(SavePath + ".bak"));
    }

    [Fact]
    public void AFailingDiskKeepsTheOldSaveIsReportedOnceAndIsRetriedUnasked()
    {
        SaveGold(1);
        // A folder under the temporary file's name makes each write fail until it is removed.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        using var store = Open();
        store.Save(Gold(2));
        Assert.True(SpinWait.SpinUntil(() => reports.TryTake(out var trouble) && trouble == SaveTrouble.WriteFailed, Patience));
        store.Save(Gold(3));
        // The old save is still whole after two failed writes. The second failure must add no
        // report, which the last check of the test confirms.
        Assert.Equal(1, Load()["Gold"]);

        obstacle.Delete();

        // Save is not called after the obstacle goes, so the withdrawal can only come from the
        // store's own retry, which has to write the newest snapshot, 3.
        Assert.True(SpinWait.SpinUntil(() => reports.TryTakeWithdrawal(SaveTrouble.WriteFailed), Patience));
        Assert.True(File.Exists(SavePath + ".bak") && Load()["Gold"] is 3);
        Assert.Empty(Troubles());
    }

    [Fact]
    public void AFullDiskLeavesNoPartOfAFileBehind()
    {
        SaveGold(1);
        // Ten bytes are too few, as even {"Gold": 2} takes eleven, so the write breaks off
        // partway.
        var disk = new FullDisk(room: 10);
        using (var store = new PreferencesFile(SavePath, reports, File.OpenRead, disk.Create))
        {
            store.Save(Gold(2));
            Assert.True(SpinWait.SpinUntil(() => reports.TryTake(out var trouble) && trouble == SaveTrouble.WriteFailed, Patience));
        }

        // Checked after disposal, so a last attempt at closing must clean up as well. No .bak is
        // expected either, since no write has replaced the first save.
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(folder.Root));
        Assert.Equal(1, Load()["Gold"]);
    }

    [Fact]
    public void AFolderInTheSavesPlaceIsNamedAndTriedAgainOnlyAtTheNextChange()
    {
        var warnings = new List<string>();
        // The sink is static and outlives the test, so the finally block has to clear it.
        Log.Sink = (level, message) => warnings.Add(message);
        try
        {
            var obstacle = Directory.CreateDirectory(SavePath);
            using var store = Open();
            store.Save(Gold(2));
            Assert.True(SpinWait.SpinUntil(() => reports.TryTake(out var trouble) && trouble == SaveTrouble.FolderInTheWay, Patience));
            Assert.Contains(warnings, warning => warning.Contains($"'{SavePath}' is a folder"));

            // Nothing knocks at the folder every second; the next change finds it gone.
            obstacle.Delete();
            // Long enough for two retries a second apart; with the folder gone, either would have
            // created the file.
            Thread.Sleep(TimeSpan.FromSeconds(2.5));
            Assert.False(File.Exists(SavePath));
            store.Save(Gold(3));
            Assert.True(SpinWait.SpinUntil(() => reports.TryTakeWithdrawal(SaveTrouble.FolderInTheWay), Patience));
            Assert.Equal(3, Load()["Gold"]);
        }
        finally
        {
            Log.Sink = null;
        }
    }

    [Fact]
    public void ASaveThatIsALinkIsWrittenThroughWithItsTemporaryFileAndBackupBesideTheTarget()
    {
        var synced = Directory.CreateDirectory(folder["synced"]).FullName;
        var target = Path.Combine(synced, "save.json");
        File.WriteAllText(target, """{"Gold": 1}""");
        // The link's target is relative, so it is resolved from the folder that holds the link.
        File.CreateSymbolicLink(SavePath, Path.Combine("synced", "save.json"));
        // Has ample room, 1 MiB; here the disk serves to record which paths are opened for
        // writing.
        var disk = new FullDisk(room: 1 << 20);

        // Each pass is a whole run: the first turns 1 into the backup, the second leaves 3 in the
        // save and 2 in the backup.
        foreach (var gold in new[] { 2, 3 })
        {
            using var store = new PreferencesFile(SavePath, reports, File.OpenRead, disk.Create);
            store.Save(Gold(gold));
        }

        // Replacing the save by a plain rename over SavePath would turn the link into an ordinary
        // file, and LinkTarget would be null.
        Assert.NotNull(new FileInfo(SavePath).LinkTarget);
        Assert.Equal([SavePath], Directory.GetFiles(folder.Root));
        Assert.Equal([target, target + ".bak"], Directory.GetFiles(synced).Order());
        Assert.Equal((3, 2), (Load()["Gold"], Load(target + ".bak")["Gold"]));
        Assert.Equal([target + ".tmp", target + ".tmp"], disk.Opened);
        Assert.Empty(Troubles());
    }

    [Fact]
    public void ADamagedSaveThatIsALinkIsKeptAsideBesideItsTargetAndTheLinkStays()
    {
        var synced = Directory.CreateDirectory(folder["synced"]).FullName;
        var target = Path.Combine(synced, "save.json");
        File.WriteAllText(target, """{"Gold": 2""");
        File.WriteAllText(target + ".bak", """{"Gold": 1}""");
        File.CreateSymbolicLink(SavePath, Path.Combine("synced", "save.json"));

        using (var store = Open())
        {
            Assert.Equal(1, store.Load()["Gold"]);
            store.Save(Gold(5));
        }

        Assert.NotNull(new FileInfo(SavePath).LinkTarget);
        Assert.Equal([SavePath], Directory.GetFiles(folder.Root));
        // The number is chosen and the copy placed in the target's folder, not in the one holding
        // the link.
        Assert.Equal("""{"Gold": 2""", File.ReadAllText(target + ".damaged-1"));
        Assert.Equal(5, Load()["Gold"]);
        Assert.Equal([SaveTrouble.Recovered], Troubles());
    }

    /// <summary>Whatever a reader can find in the folder is what a killed process would leave behind.</summary>
    [LinuxFact]
    public void TheSaveIsWholeAtEveryMomentOfWriting()
    {
        SaveGold(0);
        using var store = Open();
        // Ends once the reader has met 20 different amounts, not after 20 saves, since loads may
        // find the same snapshot more than once.
        for (var (gold, seen) = (1, new HashSet<object>()); seen.Count < 20; gold++)
        {
            // The padding makes each file over 100,000 bytes, so that a load has a better chance
            // of falling in the middle of a write.
            store.Save(new Dictionary<string, object> { ["Gold"] = gold, ["Padding"] = new string('x', 100_000) });
            var found = Load();
            // A half-written save would be reported as damaged, even if the backup then supplied a
            // value.
            Assert.Empty(Troubles());
            seen.Add(found["Gold"]);
        }
    }

    private static Dictionary<string, object> Gold(int gold) => new() { ["Gold"] = gold };

    private PreferencesFile Open() => new(SavePath, reports);

    /// <summary>
    /// Reads through a new store, so the result comes from the disk; any trouble it meets joins the
    /// shared reports.
    /// </summary>
    private IReadOnlyDictionary<string, object> Load(string? file = null)
    {
        using var store = new PreferencesFile(file ?? SavePath, reports);
        return store.Load();
    }

    /// <summary>One whole run; returns the gold that it found.</summary>
    private int SaveGold(int gold)
    {
        // The store is disposed of on return, so the write has finished when the caller goes on.
        // The gold is read before saving, and is 0 where none was loaded.
        using var store = Open();
        var found = new Preferences(store).GetInt("Gold");
        store.Save(Gold(gold));
        return found;
    }

    /// <summary>
    /// Takes the reports out as it is enumerated, so a later call gives only those that came since.
    /// </summary>
    private IEnumerable<SaveTrouble> Troubles()
    {
        while (reports.TryTake(out var trouble))
            yield return trouble;
    }
}
