namespace Holdline.Engine.Timing;

/// <summary>A timed routine or a delayed call that is under way.</summary>
public sealed class Routine
{
    // Summing frame times loses a little; without this a wait of a whole number of frames would take one more.
    private const float Slack = 1e-5f;

    private readonly Component owner;
    private readonly IEnumerator<Wait>? steps;
    private readonly Action? call;
    private readonly int deactivations;
    private readonly int lives;
    private Wait wait;
    private double remaining;
    private long waitingSince;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        lives = owner.Lives;
        deactivations = owner.Node.Deactivations;
        ended = !owner.Node.IsActiveInHierarchy;
    }

    internal Routine(Component owner, float seconds, Action call)
    {
        this.owner = owner;
        this.call = call;
        lives = owner.Lives;
        Begin(Wait.Seconds(seconds));
    }

    public bool IsRunning => !ended && owner.Exists() && owner.Lives == lives && (steps == null || deactivations == owner.Node.Deactivations);

    public void Stop() => ended = true;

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

    private void Begin(Wait next)
    {
        wait = next;
        remaining = next.Duration;
        waitingSince = Stage.Current.Time.Frame;
    }
}
