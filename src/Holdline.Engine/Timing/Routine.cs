namespace Holdline.Engine.Timing;

/// <summary>A timed routine or a delayed call that is under way.</summary>
public sealed class Routine
{
    // Summing frame times loses a little; without this a wait of a whole number of frames would take one more.
    private const float Slack = 1e-5f;

    private readonly Component owner;
    private readonly IEnumerator<Wait>? steps;
    private readonly Action? call;
    private readonly bool endsWhenOff;
    private int deactivations;
    private int lives;
    private Wait wait;
    private double remaining;
    private long waitingSince;
    private bool ended;

    private Routine() => (owner, ended) = (null!, true);

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        endsWhenOff = true;
        lives = owner.Lives;
        deactivations = owner.Node.Deactivations;
        ended = !owner.Node.IsActiveInHierarchy;
    }

    internal Routine(Component owner, float seconds, Action call, bool endsWhenOff)
    {
        this.owner = owner;
        this.call = call;
        this.endsWhenOff = endsWhenOff;
        Arm(seconds);
    }

    public bool IsRunning =>
        !ended && owner.Exists() && owner.Lives == lives && (!endsWhenOff || deactivations == owner.Node.Deactivations);

    /// <summary>Whether the scheduler holds it; one that has ended stays until the scheduler's next pass.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Holds the place of a call that has been started again elsewhere in the order.</summary>
    internal static Routine Spent { get; } = new();

    public void Stop() => ended = true;

    /// <summary>
    /// Starts a delayed call again from now, whether it has fired, been stopped or is still waiting, so that a call
    /// made over and over needs no new one.
    /// </summary>
    public void Restart(float seconds) => Stage.Current.Scheduler.Restart(this, seconds);

    internal void Advance(Clock time)
    {
        if (waitingSince == time.Frame || (!wait.IsRealTime && time.IsPaused))
            return;

        remaining -= wait.IsRealTime ? time.RealDelta : time.Delta;
        if (remaining <= Slack)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;

            if (steps?.MoveNext() == true)
            {
                Begin(steps.Current);
                return;
            }

            ended = true;
            call?.Invoke();
        }
        catch (Exception e) when (Stage.Current.Survives(e))
        {
            ended = true;
        }
    }

    /// <summary>Starts the wait of a delayed call from now, as a new call made now would.</summary>
    internal void Arm(float seconds)
    {
        if (steps != null)
            throw new InvalidOperationException("Only a delayed call can be started again.");

        lives = owner.Lives;
        deactivations = owner.Node.Deactivations;
        ended = endsWhenOff && !owner.Node.IsActiveInHierarchy;
        Begin(Wait.Seconds(seconds));
    }

    private void Begin(Wait next)
    {
        wait = next;
        remaining = next.Duration;
        waitingSince = Stage.Current.Time.Frame;
    }
}
