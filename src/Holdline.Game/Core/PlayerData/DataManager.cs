using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;

namespace Holdline.Game.Core.PlayerData;

/// <summary>The player's saved data. It keeps no copy: every read and write goes to the preferences.</summary>
public sealed partial class DataManager(Preferences preferences, Func<DateTime> localNow, DesignData design)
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
    private DateTime Now
    {
        get
        {
            var now = localNow();
            return now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        }
    }

    private int Read(SaveKey key) => preferences.Read(key);

    private bool IsSet(SaveKey key) => preferences.Read(key) == 1;

    private bool IsClear(SaveKey key) => preferences.Read(key) == 0;

    private void SetFlag(SaveKey key, bool value = true) => preferences.Write(key, value ? 1 : 0);

    /// <summary>Adds to a counter, which stops at the ends of its range rather than wrapping round.</summary>
    private void Add(SaveKey key, long amount) => preferences.Add(key, amount);

    private void StampNow(SaveKey key) => preferences.SetString(key.Name, Stamp.Write(Now));

    private string StampOrNow(SaveKey key) => preferences.GetString(key.Name) ?? Stamp.Write(Now);

    private DateTime? ReadStamp(SaveKey key) => Stamp.Read(preferences.GetString(key.Name));

    /// <summary>An absent or unreadable stamp counts as an earlier day.</summary>
    private bool IsToday(SaveKey key) => ReadStamp(key)?.Date == Now.Date;
}
