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

    internal void Advance(Clock time)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Advance(time);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
