namespace Holdline.Game.Battle;

/// <summary>The one way in which attack timers, skill clocks and status ticks count.</summary>
public static class Countdown
{
    /// <summary>If the timer has reached the period, starts it over and says so; otherwise adds the frame's game time.</summary>
    public static bool Elapses(ref float timer, float period)
    {
        var isDue = timer >= period;
        timer = isDue ? 0 : timer + Stage.Current.Time.Delta;
        return isDue;
    }
}
