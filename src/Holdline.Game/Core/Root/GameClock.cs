namespace Holdline.Game.Core.Root;

/// <summary>
/// The one keeper of the time scale. Game time stands still while any pause is held, else runs at the slowest slow
/// motion held, else at full speed. Nothing else sets the time scale.
/// </summary>
public sealed class GameClock
{
    private readonly List<TimeHold> holds = [];

    /// <summary>The holds in the order in which they were taken.</summary>
    public IReadOnlyList<TimeHold> Holds => holds;

    public float Scale => holds.Count == 0 ? 1 : holds.Min(hold => hold.Scale);

    public bool IsHolding(TimeHold hold) => holds.Contains(hold);

    /// <summary>Taking a hold twice is taking it once.</summary>
    public void Take(TimeHold hold)
    {
        if (!holds.Contains(hold))
            holds.Add(hold);
        Apply();
    }

    public void Release(TimeHold hold)
    {
        holds.Remove(hold);
        Apply();
    }

    /// <summary>A new scene starts at full speed, under whatever the persistent screens still hold.</summary>
    public void ReleaseScene()
    {
        holds.RemoveAll(hold => !hold.OutlivesScenes);
        Apply();
    }

    private void Apply() => Stage.Current.Time.Scale = Scale;
}
