using Holdline.Engine.Timing;

namespace Holdline.Game.Core.PlayerData;

/// <summary>
/// The player's days and waits, by the local clock. Stamps are local times as text, so a clock that is moved, or a
/// trip to another zone, can leave one ahead of now; these rules say what such a stamp still counts for.
/// </summary>
public sealed class LocalCalendar(Clock clock)
{
    /// <summary>The widest gap between the local times of two zones. A stamp ahead of now by more came from a wrong clock.</summary>
    public static readonly TimeSpan WidestZoneGap = TimeSpan.FromHours(26);

    /// <summary>The quest day runs from this hour of one day to the same hour of the next.</summary>
    public static readonly TimeSpan QuestDayStart = TimeSpan.FromHours(7);

    /// <summary>The local time in whole seconds, as stamps hold it.</summary>
    public DateTime Now => LocalNow.DateTime;

    private DateTimeOffset LocalNow
    {
        get
        {
            var now = clock.LocalNow;
            return now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        }
    }

    /// <summary>The date of now, which turns at midnight and brings the day's gifts back.</summary>
    public DateTime Today => Now.Date;

    /// <summary>The date on which the quest day of now began, which turns at <see cref="QuestDayStart"/>.</summary>
    public DateTime QuestDay => QuestDayOf(Now);

    /// <summary>Whether a day's gift claimed at <paramref name="claim"/> is due again: today is a later date.</summary>
    public bool IsLaterDay(DateTime claim) => Now.Date > claim.Date;

    /// <summary>Whether the quest day of now is later than that of <paramref name="refresh"/>, whatever the hour.</summary>
    public bool IsLaterQuestDay(DateTime refresh) => QuestDayOf(Now) > QuestDayOf(refresh);

    /// <summary>
    /// The claim that a stamp stands for. One ahead of now by up to <see cref="WidestZoneGap"/> is kept, so a clock set
    /// back, or a trip across the date line, gives nothing again; one further ahead counts as now.
    /// </summary>
    public DateTime KeepClaim(DateTime stamp) => stamp - Now > WidestZoneGap ? Now : stamp;

    /// <summary>The start of a wait that a stamp stands for: one after now would leave more than the wait, so counts as now.</summary>
    public DateTime KeepStart(DateTime stamp) => Since(stamp) < TimeSpan.Zero ? Now : stamp;

    /// <summary>What is left of a wait of <paramref name="length"/> from <paramref name="start"/>; below zero once it is over.</summary>
    public TimeSpan Left(DateTime start, TimeSpan length) => length - Since(start);

    /// <summary>
    /// The time that has passed since a local time, as the instants that the two stand for in the local zone tell it,
    /// so that a day that gains or loses an hour is as long as it really is.
    /// </summary>
    public TimeSpan Since(DateTime stamp)
    {
        var now = LocalNow;
        var zone = clock.TimeZone;
        var byTheWall = now.DateTime - stamp;

        // An hour that the zone skips reads with its standard offset.
        return zone.IsAmbiguousTime(stamp)
            ? SinceRepeated(byTheWall, now.Offset, zone.GetAmbiguousTimeOffsets(stamp))
            : byTheWall - (now.Offset - zone.GetUtcOffset(stamp));
    }

    /// <summary>
    /// An hour that the zone repeats stands for two instants: the stamp was written at the later one that is not yet to
    /// come, when there is one. Kept apart, so that the usual reading makes no garbage: the stamps are read in lobby frames.
    /// </summary>
    private static TimeSpan SinceRepeated(TimeSpan byTheWall, TimeSpan offsetNow, TimeSpan[] offsets)
    {
        var readings = Array.ConvertAll(offsets, offset => byTheWall - (offsetNow - offset));
        var past = readings.Where(elapsed => elapsed >= TimeSpan.Zero).ToArray();
        return past.Length > 0 ? past.Min() : readings.Max();
    }

    private static DateTime QuestDayOf(DateTime time) =>
        time.Ticks < QuestDayStart.Ticks ? DateTime.MinValue : (time - QuestDayStart).Date;
}
