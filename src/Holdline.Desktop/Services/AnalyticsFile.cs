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
    private readonly BackgroundWriter writer;
    private bool isCollecting = true;

    public AnalyticsFile(string path, TimeProvider clock, int sizeLimit = DefaultSizeLimit)
    {
        (this.path, this.clock, this.sizeLimit) = (path, clock, sizeLimit);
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

    private void WriteLines()
    {
        while (lines.TryPeek(out var line))
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllBytes(path, line);
            lines.TryDequeue(out _);
        }
    }
}
