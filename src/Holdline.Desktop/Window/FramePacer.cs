using System.Diagnostics;

namespace Holdline.Desktop.Window;

/// <summary>Holds the loop to a frame rate where the display does not, and measures each frame.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = new();
    private TimeSpan due;
    private TimeSpan last;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float Wait(int framesPerSecond)
    {
        watch.Start();
        var early = due - watch.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);

        // Counted from the due time, so that short sleeps even out; but time lost in a stall is not made up.
        var now = watch.Elapsed;
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        due = now - due > period ? now + period : due + period;

        var seconds = (float)(now - last).TotalSeconds;
        last = now;
        return seconds;
    }
}
