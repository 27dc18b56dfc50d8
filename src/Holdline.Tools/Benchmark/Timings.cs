using System.Diagnostics;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Benchmark;

/// <summary>How long each of a run of frames took, in milliseconds.</summary>
internal sealed class Timings(int capacity)
{
    private readonly List<double> samples = new(capacity);
    private readonly List<double> work = new(capacity);

    public double Mean => samples.Average();

    public double P99 => Percentile(0.99);

    public double P999 => Percentile(0.999);

    public double Max => samples.Max();

    /// <summary>The longest time that a frame's own work took, without collections, compiling or waiting for the processor.</summary>
    public double MaxWork => work.Count == 0 ? 0 : work.Max();

    /// <summary>The time that this share of the frames stays within.</summary>
    public double Percentile(double share) =>
        samples.Order().ElementAt(Math.Max(0, (int)Math.Ceiling(samples.Count * share) - 1));

    /// <summary>Adds the time that has passed since a <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public void AddSince(long timestamp) => samples.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    public void Add(StepCost cost)
    {
        samples.Add(cost.Milliseconds);
        work.Add(cost.WorkMilliseconds);
    }
}
