using System.Diagnostics;

namespace Holdline.Tools.Benchmark;

/// <summary>How long each of a run of frames took, in milliseconds.</summary>
internal sealed class Timings(int capacity)
{
    private readonly List<double> samples = new(capacity);

    public double Mean => samples.Average();

    public double P99 => samples.Order().ElementAt((int)Math.Ceiling(samples.Count * 0.99) - 1);

    /// <summary>Adds the time that has passed since a <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public void AddSince(long timestamp) => samples.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);
}
