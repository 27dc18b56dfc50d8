using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Json;
using Holdline.Desktop.Files;
using Holdline.Game.Core.Services;

namespace Holdline.Desktop.Services;

/// <summary>Analytics and attribution as a file with a line for each event. A full file gives way to a fresh one.</summary>
public sealed class AnalyticsFile : IAnalytics, IAttribution, IDisposable
{
    public const int DefaultSizeLimit = 1 << 20;

    /// <summary>How many events wait for a failing disk before newer ones are dropped.</summary>
    private const int LongestQueue = 10_000;

    private readonly ConcurrentQueue<byte[]> lines = new();
    private readonly string path;
    private readonly TimeProvider clock;
    private readonly int sizeLimit;
    private readonly Func<string, Stream> open;
    private readonly BackgroundWriter writer;
    private bool isCollecting = true;

    /// <summary>Where a line that the disk took only in part began, until it is cut away.</summary>
    private long? brokenAt;

    public AnalyticsFile(string path, TimeProvider clock, int sizeLimit = DefaultSizeLimit)
        : this(path, clock, sizeLimit, OpenForWriting)
    {
    }

    /// <param name="open">Opens the file to write in, unbuffered, as <see cref="OpenForWriting"/> does.</param>
    internal AnalyticsFile(string path, TimeProvider clock, int sizeLimit, Func<string, Stream> open)
    {
        (this.path, this.clock, this.sizeLimit, this.open) = (path, clock, sizeLimit, open);
        writer = new BackgroundWriter(path, WriteLines);
    }

    public void CheckDependencies(Action<AnalyticsStatus> onChecked) => onChecked(AnalyticsStatus.Available);

    public void SetCollectionEnabled(bool isEnabled) => isCollecting = isEnabled;

    public void SetUserProperty(string name, string value) => LogEvent("user_property", [new(name, value)]);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (isCollecting)
            Append("analytics", name, parameters);
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Append("attribution", name, Pairs(values));

    public void LogAdRevenue(AdRevenue report) => Append("attribution", "ad_revenue",
    [
        new("network", report.Network),
        new("mediation", report.Mediation),
        new("revenue", report.Revenue),
        new("currency", report.Currency),
        .. Pairs(report.Extras),
    ]);

    public void Dispose() => writer.Dispose();

    private static IEnumerable<EventParameter> Pairs(IReadOnlyDictionary<string, string> values) =>
        values.Select(pair => new EventParameter(pair.Key, pair.Value));

    private void Append(string service, string name, IEnumerable<EventParameter> parameters)
    {
        if (lines.Count >= LongestQueue)
            return;

        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, Disk.Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.GetUtcNow());
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                json.WriteMember(parameter.Key, parameter.Value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        lines.Enqueue([.. line.WrittenSpan, (byte)'\n']);
        writer.Request();
    }

    /// <summary>Writes straight through, so that nothing is left in a buffer when a write fails.</summary>
    internal static Stream OpenForWriting(string path) =>
        new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void WriteLines()
    {
        while (lines.TryPeek(out var line))
        {
            Append(line);
            lines.TryDequeue(out _);
        }
    }

    /// <summary>Adds a whole line to the file, or nothing: what a failing disk took of it is cut away again.</summary>
    private void Append(byte[] line)
    {
        var file = open(path);
        try
        {
            var end = file.Seek(0, SeekOrigin.End);
            if (brokenAt is { } broken && broken < end)
                file.SetLength(end = broken);
            brokenAt = null;

            if (end > 0 && end + line.Length > sizeLimit)
            {
                file.Dispose();
                File.Move(path, path + ".old", overwrite: true);
                file = open(path);
                end = 0;
            }

            brokenAt = end;
            file.Write(line);
            file.Flush();
            brokenAt = null;
        }
        catch (Exception e) when (Disk.IsFault(e) && brokenAt is { } start)
        {
            TryCutBack(file, start);
            throw;
        }
        finally
        {
            file.Dispose();
        }
    }

    private void TryCutBack(Stream file, long start)
    {
        try
        {
            file.SetLength(start);
            brokenAt = null;
        }
        catch (Exception e) when (Disk.IsFault(e))
        {
            // The next try cuts it before it writes.
        }
    }
}
