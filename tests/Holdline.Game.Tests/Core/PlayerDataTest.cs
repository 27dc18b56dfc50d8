using Holdline.Engine.Storage;
using Holdline.Engine.Timing;
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Services;
using Microsoft.Extensions.Time.Testing;

namespace Holdline.Game.Tests.Core;

/// <summary>The player data alone, on a store in memory and a clock that a test moves, from 10:00 UTC on 5 December.</summary>
public abstract class PlayerDataTest
{
    protected static readonly DesignData Design = DesignData.Load(ContentFolder.Locate());

    protected readonly Preferences saved = new(new MemoryPreferenceStore());
    protected readonly FakeTimeProvider calendar = new(new DateTimeOffset(2026, 12, 5, 10, 0, 0, TimeSpan.Zero));
    protected readonly DataManager data;

    protected PlayerDataTest()
    {
        RemoteConfigData.Reset();
        data = new DataManager(saved, new LocalCalendar(new Clock(calendar)), Design);
    }

    /// <summary>The local time, which a test may set anywhere, back as well as forward.</summary>
    protected DateTime Now
    {
        get => calendar.GetLocalNow().DateTime;
        set => calendar.AdjustTime(new DateTimeOffset(value, TimeSpan.Zero));
    }

    /// <summary>Watches the shop's gem adverts for as long as they are allowed, up to ten; tells how many.</summary>
    protected int WatchGemAdverts()
    {
        var watched = 0;
        for (; watched < 10 && data.CheckCanEarnRewardGemShop(); watched++)
            data.SetEarnRewardGemShop();
        return watched;
    }
}
