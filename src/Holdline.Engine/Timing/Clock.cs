namespace Holdline.Engine.Timing;

/// <summary>Game time, real time and the date, as of the current frame.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public const float PhysicsStep = 1f / 50;

    /// <summary>A longer stall counts as this long, so the game never leaps and physics has little to catch up.</summary>
    public const float LongestFrame = 0.1f;

    private float scaledDelta;
    private float physicsDebt;

    /// <summary>How fast game time runs; 0 is the pause.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The frame's game time. A pause takes hold at once, in the middle of a frame too.</summary>
    public float Delta => IsPaused ? 0 : scaledDelta;

    public float RealDelta { get; private set; }

    /// <summary>Real seconds since the stage began.</summary>
    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    public bool IsPaused => Scale == 0;

    /// <summary>The frames a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The local date and time.</summary>
    public DateTime Now => calendar.GetLocalNow().DateTime;

    /// <summary>The local date and time with its offset from UTC, which tells the instant that it stands for.</summary>
    public DateTimeOffset LocalNow => calendar.GetLocalNow();

    /// <summary>The zone by which other local times are read as instants.</summary>
    public TimeZoneInfo TimeZone => calendar.LocalTimeZone;

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        RealTime += RealDelta;
        scaledDelta = RealDelta * Scale;
        physicsDebt += scaledDelta;
    }

    internal bool TakePhysicsStep()
    {
        if (IsPaused || physicsDebt < PhysicsStep)
            return false;

        physicsDebt -= PhysicsStep;
        return true;
    }
}
