namespace Holdline.Engine.Timing;

/// <summary>Resumes routines and fires delayed calls, in the order in which they began.</summary>
public sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    internal Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (routine.IsRunning)
        {
            routines.Add(routine);
            routine.Resume();
        }

        return routine;
    }

    internal Routine Delay(Component owner, float seconds, Action call)
    {
        var routine = new Routine(owner, seconds, call);
        routines.Add(routine);
        return routine;
    }

    /// <summary>
    /// One pass that advances and sweeps. Routines that others start meanwhile are met in the same pass; one that
    /// another stops after its own turn is swept in the next frame, and skipped until then.
    /// </summary>
    internal void Advance(Clock time)
    {
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (!routine.IsRunning)
                continue;

            routine.Advance(time);
            if (routine.IsRunning)
                routines[kept++] = routine;
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }
}
