using Holdline.Engine;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

/// <summary>The player's saved data. It keeps no copy: every read and write goes to the preferences.</summary>
public sealed partial class DataManager(Preferences preferences, LocalCalendar calendar, DesignData design)
{
    public readonly DataUnlock dataUnlock = design.Unlock;
    public readonly DataMapRender dataMapRender = design.MapRender;
    public readonly DataDailyQuest dataDailyQuest = design.DailyQuest;

    /// <summary>The keys of the save, as declared for the content that is loaded.</summary>
    public SaveKeys Keys { get; } = new(design);

    /// <summary>The listeners to all events here. The data outlive every scene, so one that never leaves is a leak.</summary>
    public int ListenerCount =>
        new Delegate?[] { OnChangeGold, OnChangeGem, OnChangeBoom, OnChangeHero, OnChangeMusic, OnChangeSound, OnUpgradeAlly }
            .Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    /// <summary>The local time in whole seconds, as stamps hold it.</summary>
    private DateTime Now => calendar.Now;

    private int Read(SaveKey key) => preferences.Read(key);

    private bool IsSet(SaveKey key) => preferences.Read(key) == 1;

    private bool IsClear(SaveKey key) => preferences.Read(key) == 0;

    private void SetFlag(SaveKey key, bool value = true) => preferences.Write(key, value ? 1 : 0);

    /// <summary>Adds to a counter, which stops at the ends of its range rather than wrapping round.</summary>
    private void Add(SaveKey key, long amount) => preferences.Add(key, amount);

    private void StampNow(SaveKey key) => preferences.SetString(key.Name, Stamp.Write(Now));

    private string StampOrNow(SaveKey key) => preferences.GetString(key.Name) ?? Stamp.Write(Now);

    private DateTime? ReadStamp(SaveKey key) => Stamp.Read(preferences.GetString(key.Name));

    /// <summary>Whether a day's gift is due again. An absent or unreadable stamp counts as an earlier day.</summary>
    private bool IsDayOver(SaveKey key) => ReadClaim(key) is not { } claim || calendar.IsLaterDay(claim);

    /// <summary>Stamps a claim now, unless the claim that it holds is ahead of now, as a clock set back leaves it.</summary>
    private void StampClaim(SaveKey key)
    {
        if (!(ReadClaim(key) > Now))
            StampNow(key);
    }

    /// <summary>The calendar's two rules, made once: stamps are read at each count toward a quest and in lobby frames.</summary>
    private readonly Func<DateTime, DateTime> keepClaim = calendar.KeepClaim, keepStart = calendar.KeepStart;

    /// <summary>The claim that a stamp stands for, as <see cref="LocalCalendar.KeepClaim"/> keeps it.</summary>
    private DateTime? ReadClaim(SaveKey key) => Keep(key, keepClaim);

    /// <summary>The start of a wait that a stamp stands for, as <see cref="LocalCalendar.KeepStart"/> keeps it.</summary>
    private DateTime? ReadStart(SaveKey key) => Keep(key, keepStart);

    /// <summary>A readable stamp as a rule keeps it; one that the rule moves is saved as moved, so it counts so from now on.</summary>
    private DateTime? Keep(SaveKey key, Func<DateTime, DateTime> keep)
    {
        if (ReadStamp(key) is not { } stamp)
            return null;

        var kept = keep(stamp);
        if (kept != stamp)
        {
            Log.Info($"\"{key}\" holds {Stamp.Write(stamp)}, ahead of the clock at {Stamp.Write(Now)}; it counts as now.");
            preferences.SetString(key.Name, Stamp.Write(kept));
        }

        return kept;
    }
}
