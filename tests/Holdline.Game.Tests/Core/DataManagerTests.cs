/*
 * Pins down what the player data saves, counts and announces: save keys, levels, balances, change
 * events, daily offers, adverts and quests. Tests act through data, set the time through Now, and
 * check the answers or the raw entries in saved. Prices and quest targets come from Design, so
 * those tests follow the game's own tables. Several rows sit on either side of a limit, such as
 * one second before midnight, to fix exactly where the answer changes.
 */
using System.Globalization;
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Records;

namespace Holdline.Game.Tests.Core;

public sealed class DataManagerTests : PlayerDataTest
{
    [Fact]
    public void ChoicesAreSavedUnderTheKeysThatOldSavesUse()
    {
        data.SetUnlockPack(TypeAlly.MeleeAlly, idPack: 0, idClass: 1);
        data.SetNodeLevelPackAlly(TypeAlly.Barel, idPack: 2, idClass: 1);
        data.SetEquidAlly(TypeAlly.RangeAlly, idPack: 2, idClass: 3);
        data.SetSetting(TypeSetting.Haptic, false);
        data.SetUnlockPackShop(1);
        data.SetFirstDron();

        (string Key, int Value)[] expected =
        [
            ("UnlockAllyMeleeAlly01", 1), ("LevelPackAllyBarel21", 1), ("idPackEquidRangeAlly", 2),
            ("idClassEquidRangeAlly", 3), ("SettingHaptic", 0), ("PackShop1", 1), ("FirstDron", 0),
        ];
        // The default of -1 tells a missing key from a stored 0, which two of these entries hold.
        Assert.Equal(expected, expected.Select(entry => (entry.Key, saved.GetInt(entry.Key, -1))));
        Assert.True(data.GetUnlockPack(TypeAlly.Barel, 0, 0));
        // The key ends in pack and then class, so pack 0, class 1 is "01". Swapping the two would
        // make this pack look unlocked.
        Assert.False(data.GetUnlockPack(TypeAlly.MeleeAlly, idPack: 1, idClass: 0));
    }

    [Theory]
    [InlineData(14, 0, 15)]
    [InlineData(15, 1, 1)]
    [InlineData(29, 1, 15)]
    [InlineData(45, 3, 1)]
    [InlineData(60, 3, 15)]
    [InlineData(100, 3, 15)]
    public void FifteenLevelsMakeAMapAndTheLastMapNeverEnds(int finished, int map, int levelInMap)
    {
        data.SetLevel(finished);
        data.LevelUp();

        // The level within a map is the level less 15 for each earlier map. On map 3 it stops at
        // 15: level 61 would give 16, yet the level itself goes on counting.
        Assert.Equal((finished + 1, map, levelInMap), (data.GetLevel(), data.GetMap(), data.GetLevelPerMap(map)));
    }

    [Fact]
    public void ABalanceStopsAtItsLargestValue()
    {
        data.AddGold(int.MaxValue - 1);
        // Plain int addition would wrap round to a negative balance here.
        data.AddGold(100);

        Assert.Equal(int.MaxValue, data.GetGold());
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 50)]
    public void SpentGemsCountTowardTheirQuestBeforeListenersHear(int level, int progress)
    {
        data.SetLevel(level);
        data.AddGem(80);
        var heard = (0, 0);
        // The listener reads both values during the event, so progress added only afterwards would
        // be missed. At level 10 the 80 gems earned add nothing and the 50 spent count in full; at
        // level 9 neither does.
        data.OnChangeGem += () => heard = (data.GetGem(), data.GetElementDailyQuest(TypeQuest.UsingGem));

        data.AddGem(-50);

        Assert.Equal((30, progress), heard);
    }

    [Fact]
    public void UpgradesAndSettingsTellOnlyTheirOwnListeners()
    {
        var heard = new List<string>();
        data.OnUpgradeAlly += (kind, level) => heard.Add($"{kind} {level}");
        data.OnChangeMusic += on => heard.Add($"music {on}");
        data.OnChangeSound += on => heard.Add($"sound {on}");

        data.LevelUpAlly(TypeAlly.MeleeAlly);
        data.SetSetting(TypeSetting.Haptic, false);
        data.SetSetting(TypeSetting.Music, false);
        data.SetSetting(TypeSetting.Sound, true);

        // The new level is passed on, and the haptic change leaves no entry.
        Assert.Equal(["MeleeAlly 2", "music False", "sound True"], heard);
    }

    [Fact]
    public void TheBarrackWarnsWhileALockedClassIsAffordable()
    {
        // Class 0 is left out and the search keeps to pack 0. The cheapest price found sets the
        // limit: one gem below it gives no warning, the exact price does.
        var locked = (
            from kind in Enum.GetValues<TypeAlly>()
            from idClass in Enumerable.Range(1, Design.Unlock[kind].dataClassPacks.Count - 1)
            select (kind, idClass, price: (int)Design.Unlock[kind].GetDataToUnlockNewPack(0, idClass).IndexToUnlock)).ToList();

        data.AddGem(locked.Min(entry => entry.price) - 1);
        Assert.False(data.CheckWarningBarrack());
        data.AddGem(1);
        Assert.True(data.CheckWarningBarrack());
        locked.ForEach(entry => data.SetUnlockPack(entry.kind, 0, entry.idClass));
        Assert.False(data.CheckWarningBarrack());
    }

    [Theory]
    [InlineData("2026/12/05 00:00:00", "2026-12-05 23:59:59", false)]
    [InlineData("2026/12/05 23:59:59", "2026-12-06 00:00:00", true)]
    [InlineData("2026/12/05 10:00:00", "2026-12-12 10:00:00", true)]
    [InlineData("2026/03/19 10:00:00", "2026-03-20 10:00:00", true)]
    [InlineData("2026/03/25 10:00:00", "2026-03-26 10:00:00", true)]
    [InlineData("2026/03/05 10:00:00", "2026-04-05 10:00:00", true)]
    [InlineData("2026 12 05 nonsense", "2026-12-05 10:00:00", true)]
    [InlineData(null, "2026-12-05 10:00:00", true)]
    public void DailyOffersReturnOnEveryOtherCalendarDay(string? stamp, string time, bool due)
    {
        Now = DateTime.Parse(time, CultureInfo.InvariantCulture);
        // A null row leaves the keys unset, which counts as due, as does a stamp that can't be
        // read. The rows a week or a month apart share a weekday or a day number, so whole dates
        // must be compared.
        if (stamp != null)
            Array.ForEach(["date time", "FreeGemShop", "FreeGoldShop", "RewardSpinLobby"], key => saved.SetString(key, stamp));

        Assert.Equal(
            [due, due, due, due], [data.CheckDaily(), data.GetFreeGemShop(), data.GetFreeGoldShop(), data.GetRewardSpin()]);
    }

    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("fi-FI")]
    public void StampsIgnoreTheSystemsCalendar(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        // Thai dates count years 543 ahead, Saudi ones follow an Islamic calendar and Finnish
        // times use dots, so a stamp written with the current culture would differ from the saved
        // form.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            data.SetDaily();
            Assert.Equal("2026/12/05 10:00:00", saved.GetString("date time"));
            Assert.False(data.CheckDaily());
        }
        finally
        {
            // Restored even when an assertion fails, so the culture doesn't leak into later tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void EachShopSectionAllowsFourAdvertsADay()
    {
        Assert.Equal(4, WatchGemAdverts());
        // Gold has its own count, untouched by the four gem adverts.
        Assert.True(data.CheckCanEardRewardGoldShop());

        Now = Now.AddDays(1);
        Assert.Equal(4, WatchGemAdverts());

        // An advert that ends after midnight is the first of its day.
        Now = Now.AddDays(1);
        // No check comes first on this day, so recording the advert must itself drop yesterday's
        // full count.
        data.SetEarnRewardGemShop();
        Assert.Equal(3, WatchGemAdverts());
    }

    [Theory]
    [InlineData(10, 179, false)]
    [InlineData(10, 180, true)]
    [InlineData(23.99, 60, true)]
    public void UpgradesByAdvertAreSpacedWithinADay(double hour, int secondsLater, bool allowed)
    {
        // 23.99 is 23:59:24, so 60 seconds later a new date has begun and the three minutes no
        // longer apply.
        Now = Now.Date.AddHours(hour);
        data.SetReward(TypeAlly.Barel);
        Now = Now.AddSeconds(secondsLater);

        Assert.Equal(allowed, data.CheckCanReward(TypeAlly.Barel));
        Assert.True(data.CheckCanReward(TypeAlly.RangeAlly));
    }

    [Fact]
    public void TheStarterOfferRunsForADayFromItsFirstShowing()
    {
        var start = Now = Now.Date.AddHours(23).AddMilliseconds(700);
        data.StartTimeStartPack();
        Now = start.AddHours(2);
        data.StartTimeStartPack();
        // The second start changes nothing: 86400 less two hours is 79200. Stamps hold whole
        // seconds, and the 700 milliseconds must not cost one.
        Assert.Equal(79200, data.GetCurrentTimeStartPackSecond());

        Now = start.AddSeconds(86400);
        // The offer still runs at exactly 86400 seconds and ends one later.
        Assert.True(data.CheckTimeStartPack());
        Now = start.AddSeconds(86401);
        Assert.False(data.CheckTimeStartPack());

        saved.SetString("TimeStartStartPack", "soon");
        // Unlike the daily offers, an unreadable start throws.
        Assert.Throws<FormatException>(() => data.CheckTimeStartPack());
    }

    [Fact]
    public void ClaimingEveryOtherQuestCompletesTheLastAndTheNextMorningStartsOver()
    {
        // Quest progress counts at level 10 but not at 9.
        data.SetLevel(10);
        Assert.True(data.CheckRefreshDailyQuest());
        data.SetRefreshDailyQuest();
        foreach (var quest in Design.DailyQuest.dataEachElementDailyQuests.SkipLast(1))
        {
            // Each claim must clear the last claimable quest before the next is filled to its
            // target.
            Assert.False(data.CheckHasClaim());
            data.SetElementDailyQuest(quest.TypeQuest, quest.ProcessTypeQuest);
            Assert.True(data.CheckHasClaim());
            data.SetEarnDailyQuest(quest.TypeQuest);
        }

        Assert.Equal(1, data.GetElementDailyQuest(TypeQuest.CompleteAllDailyQuest));

        // 6.99 hours is 06:59:24, so the added minute passes the 07:00 start of the quest day.
        Now = Now.Date.AddDays(1).AddHours(6.99);
        Assert.False(data.CheckRefreshDailyQuest());
        Now = Now.AddMinutes(1);
        Assert.True(data.CheckRefreshDailyQuest());
        data.ResetAllDailyQuest();
        Assert.False(data.CheckHasClaim() || data.GetEarnDailyQuest(TypeQuest.DropMelee));
    }

    [Fact]
    public void EveryFifthRewardedAdvertLeavesAMarker()
    {
        for (var minute = 1; minute <= 14; minute++)
        {
            Now = Now.AddMinutes(1);
            data.SetWhenReward();
        }

        // Markers fall at 10:05 and 10:10, the later replacing the earlier, and the loop stops one
        // short of the fifteenth.
        Assert.Equal("2026/12/05 10:10:00", saved.GetString("Block Inter"));
    }
}
