using System.Globalization;

namespace Holdline.Game.Core.PlayerData;

/// <summary>The saved form of a local date and time, the same under every culture and calendar.</summary>
public static class Stamp
{
    private const string Format = "yyyy/MM/dd HH:mm:ss";

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>The time in a stamp; none if the stamp is absent or unreadable.</summary>
    public static DateTime? Read(string? stamp) =>
        DateTime.TryParseExact(stamp, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
