using System.Text.Json;
using Holdline.Engine;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Services;

namespace Holdline.Desktop.Files;

/// <summary>The save file and its backup. It is replaced whole, off the main thread, and a damaged one is never lost.</summary>
public sealed class PreferencesFile : IPreferenceStore, IDisposable
{
    private readonly string path;
    private readonly string backupPath;
    private readonly SaveReports reports;
    private readonly BackgroundWriter writer;

    /// <summary>Damaged files that are still in their place. Nothing is saved until they are out of harm's way.</summary>
    private readonly Queue<string> damaged = new();

    private volatile IReadOnlyDictionary<string, object> latest;

    public PreferencesFile(string path, SaveReports reports)
    {
        (this.path, backupPath, this.reports) = (path, path + ".bak", reports);
        writer = new BackgroundWriter(path, Write, () => reports.Report(SaveTrouble.WriteFailed));
        latest = Read(path) ?? Recover();
    }

    public IReadOnlyDictionary<string, object> Load() => latest;

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        latest = snapshot;
        writer.Request();
    }

    /// <summary>Returns once the last snapshot is on the disk, or the disk has refused it.</summary>
    public void Dispose() => writer.Dispose();

    private static object? ToPreference(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        _ => null,
    };

    private Dictionary<string, object>? Read(string file)
    {
        try
        {
            return File.Exists(file) ? Disk.ReadObject(file, ToPreference) : null;
        }
        catch (Exception e) when (e is JsonException || Disk.IsFault(e))
        {
            Log.Warning($"{file} is damaged: {e.Message}");
            damaged.Enqueue(file);
            return null;
        }
    }

    private Dictionary<string, object> Recover()
    {
        var backup = Read(backupPath);
        if (backup != null || damaged.Count > 0)
            reports.Report(backup != null ? SaveTrouble.Recovered : SaveTrouble.Lost);
        return backup ?? [];
    }

    private void SetDamagedAside()
    {
        while (damaged.TryPeek(out var file))
        {
            if (File.Exists(file))
            {
                var aside = Enumerable.Range(1, int.MaxValue)
                    .Select(number => $"{file}.damaged-{number}")
                    .First(name => !Path.Exists(name));
                File.Move(file, aside);
                Log.Warning($"{file} is kept as {aside}.");
            }

            damaged.Dequeue();
        }
    }

    private void Write()
    {
        SetDamagedAside();
        Disk.Replace(path, backupPath, json =>
        {
            json.WriteStartObject();
            foreach (var (key, value) in latest.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                json.WriteMember(key, value);
            json.WriteEndObject();
        });
    }
}
