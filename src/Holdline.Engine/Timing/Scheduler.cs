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
            List(routine);
            routine.Resume();
        }

        return routine;
    }

    internal Routine Delay(Component owner, float seconds, Action call, bool endsWhenOff = false)
    {
        var routine = new Routine(owner, seconds, call, endsWhenOff);
        if (routine.IsRunning)
            List(routine);
        return routine;
    }

    /// <summary>Starts a kept delayed call again, last in the order, as a new one would be.</summary>
    internal void Restart(Routine routine, float seconds)
    {
        if (routine.IsListed)
        {
            // Its old place is left to a call that has ended, so that a pass under way misses nothing.
            routines[routines.IndexOf(routine)] = Routine.Spent;
            routine.IsListed = false;
        }

        routine.Arm(seconds);
        if (routine.IsRunning)
            List(routine);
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
            if (routine.IsRunning)
                routine.Advance(time);

            // A delayed call that restarted itself on its turn has left this place for the end of the list.
            if (!ReferenceEquals(routines[i], routine))
                continue;

            if (routine.IsRunning)
                routines[kept++] = routine;
            else
                routine.IsListed = false;
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }

    private void List(Routine routine)
    {
        routine.IsListed = true;
        routines.Add(routine);
    }
}
