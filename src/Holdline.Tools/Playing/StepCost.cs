using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Holdline.Tools.Playing;

/// <summary>
/// How long a stretch of work took on the clock, and what of it went elsewhere: compiling code that ran for the first
/// time on this thread, pausing for collections (counted under their oldest generation), and waiting off the processor
/// while the system ran something else. It also counts the bytes that the stretch allocated on this thread.
/// </summary>
public readonly record struct StepCost(
    double Milliseconds, double JitMilliseconds, double PausedMilliseconds, double OffCpuMilliseconds, int Gen0, int Gen1, int Gen2,
    long Bytes = 0)
{
    public int Collections => Gen0 + Gen1 + Gen2;

    /// <summary>The time that the work itself took on the processor.</summary>
    public double WorkMilliseconds => Math.Max(0, Milliseconds - JitMilliseconds - PausedMilliseconds - OffCpuMilliseconds);

    /// <summary>Marks the start of a stretch.</summary>
    public static Mark Begin() => new(
        Stopwatch.GetTimestamp(), ThreadCpuTime(), JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration(),
        GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetAllocatedBytesForCurrentThread());

    /// <summary>The processor time of this thread, where the system tells it; otherwise none.</summary>
    private static TimeSpan ThreadCpuTime()
    {
        const int ThreadClock = 3;
        return OperatingSystem.IsLinux() && ReadClock(ThreadClock, out var time) == 0
            ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100)
            : TimeSpan.Zero;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Instant time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Instant
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }

    /// <param name="All">Collections so far. One of an older generation collects the younger too, and counts for each.</param>
    public readonly record struct Mark(
        long Timestamp, TimeSpan Cpu, TimeSpan Jit, TimeSpan Paused, int All, int Older, int Oldest, long Allocated)
    {
        public StepCost End()
        {
            var milliseconds = Stopwatch.GetElapsedTime(Timestamp).TotalMilliseconds;
            var cpu = ThreadCpuTime();
            var offCpu = cpu == TimeSpan.Zero ? 0 : Math.Max(0, milliseconds - (cpu - Cpu).TotalMilliseconds);
            var jit = (JitInfo.GetCompilationTime(currentThread: true) - Jit).TotalMilliseconds;
            var paused = (GC.GetTotalPauseDuration() - Paused).TotalMilliseconds;
            var (all, older, oldest) =
                (GC.CollectionCount(0) - All, GC.CollectionCount(1) - Older, GC.CollectionCount(2) - Oldest);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - Allocated;
            return new StepCost(milliseconds, jit, paused, offCpu, all - older, older - oldest, oldest, bytes);
        }
    }
}
