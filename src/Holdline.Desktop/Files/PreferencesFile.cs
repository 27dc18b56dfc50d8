using System.Collections.Concurrent;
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
    private readonly ConcurrentQueue<string> damaged = new();

    private volatile IReadOnlyDictionary<string, object> latest;

    /// <summary>The file that the values were loaded from, if any.</summary>
    private string? source;

    private bool isMendedOnLoad;
    private bool isSetAside;

    public PreferencesFile(string path, SaveReports reports)
    {
        (this.path, backupPath, this.reports) = (path, path + ".bak", reports);
        writer = new BackgroundWriter(
            path, Write, () => reports.Report(SaveTrouble.WriteFailed), () => reports.Withdraw(SaveTrouble.WriteFailed));
        latest = Read(path) ?? Recover();
        if (isMendedOnLoad)
            SetAside();
    }

    /// <summary>The preference that a saved value stands for, and whether it had to be put right to be one.</summary>
    private static object? ToPreference(JsonElement value, out bool isMended)
    {
        isMended = false;
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                return value.GetString();
            case JsonValueKind.Number when value.TryGetInt32(out var number):
                return number;
        }

        // A whole number beyond the range reads as the nearest that there is; anything else as nothing.
        isMended = true;
        return value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var real) && double.IsInteger(real)
            ? int.CreateSaturating(real)
            : null;
    }

    public IReadOnlyDictionary<string, object> Load() => latest;

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        latest = snapshot;
        writer.Request();
    }

    public void SetAside()
    {
        if (isSetAside)
            return;

        isSetAside = true;
        reports.Report(SaveTrouble.Mended);
        if (source != null && !damaged.Contains(source))
            damaged.Enqueue(source);
        writer.Request();
    }

    /// <summary>Returns once the last snapshot is on the disk, or the disk has refused it.</summary>
    public void Dispose() => writer.Dispose();

    private Dictionary<string, object>? Read(string file)
    {
        try
        {
            if (!File.Exists(file))
                return null;

            var mended = new List<string>();
            var values = Disk.ReadObject(file, (name, value) =>
            {
                var preference = ToPreference(value, out var isMended);
                if (isMended)
                    mended.Add($"{name}: {value.GetRawText()}");
                return preference;
            });

            source = file;
            if (mended.Count > 0)
            {
                Log.Warning($"{file} holds values that no preference can: {string.Join(", ", mended)}.");
                isMendedOnLoad = true;
            }

            return values;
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

            damaged.TryDequeue(out _);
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
