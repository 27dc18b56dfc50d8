using System.Collections.Concurrent;
using System.Text.Json;
using Holdline.Engine;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Services;
using static System.FormattableString;

namespace Holdline.Desktop.Files;

/// <summary>
/// The save file and its backup. It is replaced whole, off the main thread, and a damaged one is never lost. A save
/// that cannot be read at all is never written over: the game is played without saving until the next start.
/// </summary>
public sealed class PreferencesFile : IPreferenceStore, IDisposable
{
    private static readonly Dictionary<string, object> None = [];

    private readonly string path;
    private readonly string backupPath;
    private readonly SaveReports reports;
    private readonly Func<string, Stream> open;
    private readonly Func<string, Stream>? create;
    private readonly BackgroundWriter writer;

    /// <summary>Damaged files that are still in their place. Nothing is saved until they are out of harm's way.</summary>
    private readonly ConcurrentQueue<string> damaged = new();

    private readonly List<string> leftOut = [];
    private readonly Lazy<IReadOnlyDictionary<string, object>> backup;

    private volatile IReadOnlyDictionary<string, object> latest;

    /// <summary>The file that the values were loaded from, if any.</summary>
    private string? source;

    /// <summary>A file that the game would write over could not be read, so nothing is written in this run.</summary>
    private bool isReadOnly;

    private bool isSetAside;
    private bool isBackupBlocked;

    public PreferencesFile(string path, SaveReports reports)
        : this(path, reports, File.OpenRead)
    {
    }

    /// <param name="open">Opens a file for reading, as the system would.</param>
    internal PreferencesFile(string path, SaveReports reports, Func<string, Stream> open)
        : this(path, reports, open, null)
    {
    }

    /// <param name="open">Opens a file for reading, as the system would.</param>
    /// <param name="create">Creates the file that a save is written to before it takes the save's place.</param>
    internal PreferencesFile(string path, SaveReports reports, Func<string, Stream> open, Func<string, Stream>? create)
    {
        (this.path, this.reports, this.open, this.create) = (path, reports, open, create);

        // A save that is a link keeps its backup beside the file that it leads to, where the save is replaced.
        backupPath = BackupOf(path);
        writer = new BackgroundWriter(path, Write, OnFailing, OnWorking);
        latest = Load(path) ?? Recover();
        backup = new(LoadBackupOnce);

        // What is left out stays in the file that is kept; the first commit writes the rest.
        if (leftOut.Count > 0)
            SetAside();
    }

    public IReadOnlyCollection<string> LeftOut => leftOut;

    /// <summary>The preference that a saved value stands for: an integer or a text, or none.</summary>
    private static object? ToPreference(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        _ => null,
    };

    public IReadOnlyDictionary<string, object> Load() => latest;

    public IReadOnlyDictionary<string, object> LoadBackup() => backup.Value;

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        latest = snapshot;
        if (!isReadOnly)
            writer.Request();
    }

    /// <summary>Keeps the file as it was found; the next save takes its place.</summary>
    public void SetAside()
    {
        if (isSetAside || isReadOnly)
            return;

        isSetAside = true;
        reports.Report(SaveTrouble.Mended);
        if (source != null && !damaged.Contains(source))
            damaged.Enqueue(source);
    }

    /// <summary>Returns once the last snapshot is on the disk, or the disk has refused it.</summary>
    public void Dispose() => writer.Dispose();

    private static string BackupOf(string save) => ResolveOrSelf(save) + ".bak";

    /// <summary>The file that a path leads to. Links in a circle cannot be saved through: the save fails, and the path stays as it is.</summary>
    private static string ResolveOrSelf(string path)
    {
        try
        {
            return Disk.Resolve(path);
        }
        catch (IOException)
        {
            return path;
        }
    }

    private void OnFailing(Exception e)
    {
        var (trouble, other) = e is FolderInTheWayException
            ? (SaveTrouble.FolderInTheWay, SaveTrouble.WriteFailed)
            : (SaveTrouble.WriteFailed, SaveTrouble.FolderInTheWay);
        reports.Withdraw(other);
        reports.Report(trouble);
    }

    private void OnWorking()
    {
        reports.Withdraw(SaveTrouble.WriteFailed);
        reports.Withdraw(SaveTrouble.FolderInTheWay);
    }

    /// <summary>Reads a file into the values to play with; none if it is absent, damaged or cannot be read.</summary>
    private Dictionary<string, object>? Load(string file)
    {
        try
        {
            if (Read(file) is not var (values, names))
                return null;

            source = file;
            leftOut.AddRange(names);
            return values;
        }
        catch (Exception e) when (Disk.IsFault(e))
        {
            Log.Warning($"{file} cannot be read, so nothing is saved in this run: {e.Message}");
            isReadOnly = true;
            reports.Report(SaveTrouble.Unreadable);
            return null;
        }
    }

    /// <summary>The backup's values, which mending may take from; none if it cannot be read.</summary>
    private IReadOnlyDictionary<string, object> LoadBackupOnce()
    {
        try
        {
            return source == path && Read(backupPath) is var (values, _) ? values : None;
        }
        catch (Exception e) when (Disk.IsFault(e))
        {
            Log.Warning($"{backupPath} cannot be read, so nothing can be mended from it: {e.Message}");
            return None;
        }
    }

    /// <summary>The values in a file, and the members whose values no preference can hold; none if it is absent or damaged.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be read.</exception>
    private (Dictionary<string, object> Values, List<string> LeftOut)? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            var names = new List<string>();
            var shown = new List<string>();
            var values = Disk.ReadObject(file, (name, value) =>
            {
                var preference = ToPreference(value);
                if (preference == null)
                {
                    names.Add(name);
                    shown.Add($"{name}: {value.GetRawText()}");
                }

                return preference;
            }, open);

            if (names.Count > 0)
                Log.Warning($"{file} holds values that no preference can: {string.Join(", ", shown)}.");
            return (values, names);
        }
        catch (JsonException e)
        {
            Log.Warning($"{file} is damaged: {e.Message}");
            damaged.Enqueue(file);
            return null;
        }
    }

    private Dictionary<string, object> Recover()
    {
        var values = isReadOnly ? null : Load(backupPath);
        if (!isReadOnly && (values != null || !damaged.IsEmpty))
            reports.Report(values != null ? SaveTrouble.Recovered : SaveTrouble.Lost);
        return values ?? [];
    }

    private void SetDamagedAside()
    {
        while (damaged.TryPeek(out var found))
        {
            // A damaged save that is a link is kept beside the file that it leads to, so the link stays for the next save.
            var file = ResolveOrSelf(found);
            if (File.Exists(file))
            {
                var aside = Enumerable.Range(1, int.MaxValue)
                    .Select(number => Invariant($"{file}.damaged-{number}"))
                    .First(name => !Path.Exists(name));
                File.Move(file, aside);
                Log.Warning($"{file} is kept as {aside}.");
            }

            damaged.TryDequeue(out _);
        }
    }

    private void Write()
    {
        SetDamagedAside();
        FolderInTheWayException.ThrowIfFolder(Disk.Resolve(path));

        // Something in the backup's place must not stop the save itself.
        var backup = BackupOf(path);
        var isBlocked = Directory.Exists(backup);
        if (isBlocked && !isBackupBlocked)
            Log.Warning($"{backup} is a folder, so the save is written without a backup.");
        isBackupBlocked = isBlocked;

        Disk.Replace(path, isBlocked ? null : backup, json =>
        {
            json.WriteStartObject();
            foreach (var (key, value) in latest.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                json.WriteMember(key, value);
            json.WriteEndObject();
        }, create);
    }
}
