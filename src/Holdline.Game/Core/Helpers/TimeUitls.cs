using static System.FormattableString;

namespace Holdline.Game.Core.Helpers;

/// <summary>Unix times and short texts of dates and times.</summary>
public static class TimeUitls
{
    /// <summary>The Unix seconds of a date and time taken as local.</summary>
    public static long GetTimestamp(DateTime dateTime) =>
        new DateTimeOffset(DateTime.SpecifyKind(dateTime, DateTimeKind.Local)).ToUnixTimeSeconds();

    /// <summary>The UTC date and time of so many Unix seconds.</summary>
    public static DateTime TimestampToDatetime(long value) => DateTimeOffset.FromUnixTimeSeconds(value).UtcDateTime;

    public static string ToHMS(DateTime dateTime) => Join(dateTime.Hour, dateTime.Minute, dateTime.Second);

    public static string ToDMY(DateTime dateTime) => Join(dateTime.Day, dateTime.Month, dateTime.Year);

    public static string ToMS(DateTime dateTime) => Invariant($"{dateTime.Minute:00}:{dateTime.Second:00}");

    public static string ToDHM(DateTime dateTime) => Join(dateTime.Day, dateTime.Hour, dateTime.Minute);

    /// <summary>A countdown of so many seconds as hours, then two-digit minutes and seconds: "2:01:05".</summary>
    public static string ToCountdown(int seconds) => Invariant($"{seconds / 3600}:{seconds % 3600 / 60:00}:{seconds % 60:00}");

    private static string Join(int first, int second, int third) => Invariant($"{first:00}:{second:00}:{third:00}");
}
