namespace Holdline.Game.Tests;

/// <summary>Time zones made for the tests, so that they read the same on every machine.</summary>
public static class Zones
{
    /// <summary>
    /// An hour ahead of UTC, two in summer: the clock goes from 02:00 to 03:00 on the last Sunday of March (29 March
    /// 2026), and from 03:00 back to 02:00 on the last Sunday of October (25 October 2026).
    /// </summary>
    public static readonly TimeZoneInfo Summer = TimeZoneInfo.CreateCustomTimeZone(
        "Summer", TimeSpan.FromHours(1), "Summer", "Summer standard", "Summer daylight",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>The zones furthest east and furthest west, 26 hours apart.</summary>
    public static readonly TimeZoneInfo East = Fixed("East", 14);

    public static readonly TimeZoneInfo West = Fixed("West", -12);

    private static TimeZoneInfo Fixed(string name, int hours) =>
        TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(hours), name, name);
}
