using Holdline.Engine;
using static System.FormattableString;

namespace Holdline.Game.Core.PlayerData;

// The offers that can be taken once, and the starter offer's clock.
public sealed partial class DataManager
{
    private static readonly TimeSpan StartPackLength = TimeSpan.FromDays(1);

    /// <summary>True once a pack offer has been granted.</summary>
    public bool GetUnlockPackShop(int idPackShop) => IsSet(SaveKeys.PackShop[idPackShop]);

    public void SetUnlockPackShop(int idPackShop) => SetFlag(SaveKeys.PackShop[idPackShop]);

    /// <summary>True while the no-adverts offer is still open.</summary>
    public bool GetUnlockNoAdsPack() => IsClear(SaveKeys.NoAdsPack);

    public void SetUnlockNoAdsPack() => SetFlag(SaveKeys.NoAdsPack);

    /// <summary>True while the starter offer has not been taken.</summary>
    public bool GetUnlockStartPack() => IsClear(SaveKeys.StartPack);

    public void SetUnlockStartPack() => SetFlag(SaveKeys.StartPack);

    /// <summary>Starts the starter offer's 24 hours, unless they have already begun.</summary>
    public void StartTimeStartPack() => preferences.SetString(SaveKeys.StartPackTime.Name, GetTimeStartTimeStartPack());

    public string GetTimeStartTimeStartPack() => StampOrNow(SaveKeys.StartPackTime);

    /// <summary>Whether the starter offer is still running.</summary>
    /// <exception cref="FormatException">The saved stamp cannot be read.</exception>
    public bool CheckTimeStartPack() => GetCurrentTimeStartPackSecond() >= 0;

    /// <summary>Whether the starter offer's day is known to be over. An unreadable start leaves it open.</summary>
    public bool HasStartPackEnded()
    {
        try
        {
            return !CheckTimeStartPack();
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>The seconds that the starter offer has left.</summary>
    /// <exception cref="FormatException">The saved stamp cannot be read.</exception>
    public int GetCurrentTimeStartPackSecond() => int.CreateSaturating(calendar.Left(StartOfStartPack(Now), StartPackLength).TotalSeconds);

    /// <summary>How the time of day differs, field by field, from that at which the starter offer began.</summary>
    public TimeEdit GetCurrentTimeStartPackTime()
    {
        var now = Now;
        var start = StartOfStartPack(now);
        return new TimeEdit(now.Hour - start.Hour, now.Minute - start.Minute, now.Second - start.Second);
    }

    public string GetCurrentTimeStartPack()
    {
        var (hours, minutes, seconds) = GetCurrentTimeStartPackTime();
        var text = Invariant($"{hours}:{minutes}:{seconds}");
        Log.Debug($"Starter offer clock: {text}");
        return text;
    }

    /// <summary>When the starter offer began; now if it has not. A start after now counts as now, so the offer never has more than its day left.</summary>
    private DateTime StartOfStartPack(DateTime now) => preferences.GetString(SaveKeys.StartPackTime.Name) is { } stamp
        ? ReadStart(SaveKeys.StartPackTime) ?? throw new FormatException($"\"{SaveKeys.StartPackTime}\" holds \"{stamp}\", which is not a time.")
        : now;
}
