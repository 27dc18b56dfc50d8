/*
 * Pairs a duration with a choice of clock and an optional condition; the routine that holds it
 * counts the one down, then polls the other.
 */
namespace Holdline.Engine.Timing;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool isRealTime, Func<bool>? condition) =>
        (Duration, IsRealTime, Condition) = (seconds, isRealTime, condition);

    public static Wait NextFrame => RealSeconds(0);

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>
    /// With no time to count down, the condition is polled on each pass after this frame, even
    /// while paused.
    /// </summary>
    public static Wait Until(Func<bool> condition) => new(0, true, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
