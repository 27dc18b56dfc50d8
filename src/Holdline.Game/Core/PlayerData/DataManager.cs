using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

/// <summary>The player's saved data. It keeps no copy: every read and write goes to the preferences.</summary>
public sealed partial class DataManager(Preferences preferences, Func<DateTime> localNow, DesignData design)
{
    public readonly DataUnlock dataUnlock = design.Unlock;
    public readonly DataMapRender dataMapRender = design.MapRender;
    public readonly DataDailyQuest dataDailyQuest = design.DailyQuest;

    /// <summary>The listeners to all events here. The data outlive every scene, so one that never leaves is a leak.</summary>
    public int ListenerCount =>
        new Delegate?[] { OnChangeGold, OnChangeGem, OnChangeBoom, OnChangeHero, OnChangeMusic, OnChangeSound, OnUpgradeAlly }
            .Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    /// <summary>The local time in whole seconds, as stamps hold it.</summary>
    private DateTime Now
    {
        get
        {
            var now = localNow();
            return now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        }
    }

    private bool IsSet(string key, int fallback = 0) => preferences.GetInt(key, fallback) == 1;

    private bool IsClear(string key) => preferences.GetInt(key) == 0;

    private void SetFlag(string key, bool value = true) => preferences.SetInt(key, value ? 1 : 0);

    /// <summary>Adds to a counter, which stops at the ends of its range rather than wrapping round.</summary>
    private void Add(string key, long amount, int fallback = 0) =>
        preferences.SetInt(key, int.CreateSaturating(preferences.GetInt(key, fallback) + amount));

    private void StampNow(string key) => preferences.SetString(key, Stamp.Write(Now));

    private string StampOrNow(string key) => preferences.GetString(key) ?? Stamp.Write(Now);

    private DateTime? ReadStamp(string key) => Stamp.Read(preferences.GetString(key));

    /// <summary>An absent or unreadable stamp counts as an earlier day.</summary>
    private bool IsToday(string key) => ReadStamp(key)?.Date == Now.Date;
}
