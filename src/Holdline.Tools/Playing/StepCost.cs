using System.Diagnostics;

namespace Holdline.Tools.Playing;

/// <summary>How long a stretch of work took, and the collections that fell within it, each under its oldest generation.</summary>
public readonly record struct StepCost(double Milliseconds, int Gen0, int Gen1, int Gen2)
{
    public int Collections => Gen0 + Gen1 + Gen2;

    /// <summary>Marks the start of a stretch.</summary>
    public static Mark Begin() => new(Stopwatch.GetTimestamp(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    /// <param name="All">Collections so far. One of an older generation collects the younger too, and counts for each.</param>
    public readonly record struct Mark(long Timestamp, int All, int Older, int Oldest)
    {
        public StepCost End()
        {
            var (all, older, oldest) =
                (GC.CollectionCount(0) - All, GC.CollectionCount(1) - Older, GC.CollectionCount(2) - Oldest);
            return new StepCost(Stopwatch.GetElapsedTime(Timestamp).TotalMilliseconds, all - older, older - oldest, oldest);
        }
    }
}
