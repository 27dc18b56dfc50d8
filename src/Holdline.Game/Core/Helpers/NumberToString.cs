using System.Globalization;
using static System.FormattableString;

namespace Holdline.Game.Core.Helpers;

/// <summary>Short texts for counts and prices.</summary>
public static class NumberToString
{
    /// <summary>Up to five digits in full, then "123.4K", "1.2M" or "2B". Further digits are dropped, not rounded.</summary>
    public static string ChangeNumberToString(int number)
    {
        var size = Math.Abs((long)number);
        var (unit, suffix) = size switch
        {
            < 100_000 => (1, ""),
            < 1_000_000 => (1_000, "K"),
            < 1_000_000_000 => (1_000_000, "M"),
            _ => (1_000_000_000, "B"),
        };
        var tenths = size * 10 / unit % 10;
        var whole = (number / unit).ToString(CultureInfo.InvariantCulture);
        return tenths == 0 ? whole + suffix : Invariant($"{whole}.{tenths}{suffix}");
    }
}
