using System.Diagnostics;
using System.Runtime;

namespace Holdline.Tools.Playing;

/// <summary>
/// How long a stretch of work took, and what of it the runtime spent: compiling code that ran for the first time on
/// this thread, and paused for collections, which are counted under their oldest generation.
/// </summary>
public readonly record struct StepCost(double Milliseconds, double JitMilliseconds, double PausedMilliseconds, int Gen0, int Gen1, int Gen2)
{
    public int Collections => Gen0 + Gen1 + Gen2;

    /// <summary>Marks the start of a stretch.</summary>
    public static Mark Begin() => new(
        Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration(),
        GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    /// <param name="All">Collections so far. One of an older generation collects the younger too, and counts for each.</param>
    public readonly record struct Mark(long Timestamp, TimeSpan Jit, TimeSpan Paused, int All, int Older, int Oldest)
    {
        public StepCost End()
        {
            var milliseconds = Stopwatch.GetElapsedTime(Timestamp).TotalMilliseconds;
            var jit = (JitInfo.GetCompilationTime(currentThread: true) - Jit).TotalMilliseconds;
            var paused = (GC.GetTotalPauseDuration() - Paused).TotalMilliseconds;
            var (all, older, oldest) =
                (GC.CollectionCount(0) - All, GC.CollectionCount(1) - Older, GC.CollectionCount(2) - Oldest);
            return new StepCost(milliseconds, jit, paused, all - older, older - oldest, oldest);
        }
    }
}
