/*
 * Checks daily gifts, adverts, quests and timed waits against a clock that jumps back, runs ahead
 * or changes zone. A test claims something through data, moves calendar and asks again, and some
 * read saved to see whether the check rewrote its stamp. Rows of moves go to Follow, which
 * compares the callback's answer after each move with the yes or no beside it. Moves add up and
 * the callbacks claim whatever is due, so order within a row matters.
 */
using System.Globalization;
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Records;

namespace Holdline.Game.Tests.Core;

/// <summary>The days and waits of the player data, with the clock moved as players move it and in other zones.</summary>
public sealed class CalendarTests : PlayerDataTest
{
    /// <summary>
    /// A player who takes the day's gifts whenever they are offered, from 10:00 UTC on 5 December in the first zone,
    /// then makes each move in turn: the clock forward or back so many hours, or a trip to another zone.
    /// </summary>
    [Theory]
    [InlineData("UTC", "-24 no, +24 no, +13:59 no, +0:01 yes")]
    [InlineData("UTC", "+24 yes, -24 no, +24 no, +24 yes")]
    [InlineData("UTC", "+8760 yes, -8760 no, +14 yes")]
    [InlineData("East", "West no, East no, +23:59 no, +0:01 yes")]
    [InlineData("West", "East yes, West no, +26 no, +24 yes")]
    [InlineData("UTC", "+26 yes, -26 no, -0:01 no")]
    [InlineData("UTC", "-26:00:01 no, +16:00:01 yes")]
    public void TheDaysGiftsComeOnceForEachLaterDate(string zone, string moves)
    {
        var gifts = new (Func<bool> IsDue, Action Claim)[]
        {
            (data.CheckDaily, data.SetDaily), (data.GetFreeGemShop, data.SetFreeGemShop),
            (data.GetFreeGoldShop, data.SetFreeGoldShop), (data.GetRewardSpin, data.SetRewardSpin),
        };
        calendar.SetLocalTimeZone(ZoneNamed(zone));
        Array.ForEach(gifts, gift => gift.Claim());

        // In the row "+8760 yes, -8760 no, +14 yes", the claim made a year ahead counts as made at
        // 10:00 on 5 December once the clock is back, so midnight, 14 hours later, brings the next
        // gifts.
        Follow(moves, () =>
        {
            // All four answers are taken before any claim, because claiming changes them.
            var due = gifts.Select(gift => gift.IsDue()).ToArray();
            if (due[0])
                Array.ForEach(gifts, gift => gift.Claim());
            // Single throws if the four offers disagree, so the first answer can stand for them
            // all.
            return due.Distinct().Single();
        });
    }

    [Fact]
    public void AClaimFromAClockThatRanFarAheadCountsAsMadeNow()
    {
        saved.SetString("date time", "2027/12/05 10:00:00");
        calendar.Advance(TimeSpan.FromHours(1));

        // The check itself pulls the stamp back to the present, so it has to run before the stamp
        // is read.
        Assert.False(data.CheckDaily());
        Assert.Equal("2026/12/05 11:00:00", saved.GetString("date time"));

        // Just within the widest gap between two zones, a claim stands as it is.
        saved.SetString("date time", "2026/12/06 13:00:00");
        // 13:00 on the 6th is exactly 26 hours after the clock's 11:00 on the 5th.
        Assert.False(data.CheckDaily());
        Assert.Equal("2026/12/06 13:00:00", saved.GetString("date time"));
    }

    [Fact]
    public void TheShopsAdvertsCountOnThroughAClockSetBack()
    {
        Assert.Equal(4, WatchGemAdverts());
        calendar.AdjustTime(calendar.GetUtcNow().AddDays(-1));
        Assert.Equal(0, WatchGemAdverts());
        calendar.AdjustTime(calendar.GetUtcNow().AddDays(1));
        Assert.Equal(0, WatchGemAdverts());
        // From 10:00 this reaches midnight, the first date later than the one the four adverts
        // were counted on.
        calendar.Advance(TimeSpan.FromHours(14));
        Assert.Equal(4, WatchGemAdverts());
    }

    /// <summary>A player who looks at the quests after each move, from 10:00 UTC on 5 December, when they start.</summary>
    [Theory]
    [InlineData("UTC", "+20:59 no, +0:01 yes, +23:59 no, +0:01 yes")]
    [InlineData("UTC", "-1 no, -24 no, +25 no, +21 yes")]
    [InlineData("UTC", "+15 no, +24 yes, +24 yes, +5:59 no")]
    [InlineData("UTC", "+8760 yes, -8760 no, +21 yes")]
    [InlineData("East", "West no, East no, +6:59 no, +0:01 yes")]
    [InlineData("UTC", "-26:00:01 no, +23:00:01 yes")]
    public void QuestsStartOverAtTheFirstLookInEachLaterQuestDay(string zone, string moves)
    {
        calendar.SetLocalTimeZone(ZoneNamed(zone));
        // A save with no quest day yet is due at once. The day stored here lasts until 07:00 on 6
        // December: 20:59 later it is 06:59 and nothing is due, and one minute more starts the
        // next.
        Assert.True(data.CheckRefreshDailyQuest());
        data.SetRefreshDailyQuest();

        Follow(moves, () =>
        {
            var isDue = data.CheckRefreshDailyQuest();
            if (isDue)
                data.SetRefreshDailyQuest();
            return isDue;
        });
    }

    [Theory]
    [InlineData(0, 179, false)]
    [InlineData(0, 180, true)]
    [InlineData(-3600, 179, false)]
    [InlineData(-3600, 180, true)]
    [InlineData(-86400, 180, true)]
    [InlineData(50 * 60, 60, true)]
    public void AnUpgradeByAdvertWaitsItsThreeMinutesAndNoMore(int clockMoved, int secondsLater, bool allowed)
    {
        // A new date also lifts the wait, so the start leaves room before midnight: 179 seconds
        // later it is still 23:56:59. The row that moves 50 minutes ahead lands on 00:44 and is
        // allowed at once.
        calendar.AdjustTime(new DateTimeOffset(2026, 12, 5, 23, 54, 0, TimeSpan.Zero));
        data.SetReward(TypeAlly.Barel);
        calendar.AdjustTime(calendar.GetUtcNow().AddSeconds(clockMoved));
        Assert.Equal(clockMoved > 0, data.CheckCanReward(TypeAlly.Barel));

        calendar.Advance(TimeSpan.FromSeconds(secondsLater));
        Assert.Equal(allowed, data.CheckCanReward(TypeAlly.Barel));
        Assert.True(data.CheckCanReward(TypeAlly.RangeAlly));
    }

    [Fact]
    public void TheStarterOfferNeverHasMoreThanItsDayLeft()
    {
        calendar.AdjustTime(calendar.GetUtcNow().AddYears(1));
        data.StartTimeStartPack();
        calendar.AdjustTime(calendar.GetUtcNow().AddYears(-1));

        // The start lies a year ahead of the clock, so reading the time left moves it to the
        // present and a full day remains.
        Assert.Equal(86400, data.GetCurrentTimeStartPackSecond());
        Assert.Equal("2026/12/05 10:00:00", saved.GetString("TimeStartStartPack"));
        calendar.Advance(TimeSpan.FromHours(23));
        Assert.Equal(3600, data.GetCurrentTimeStartPackSecond());
    }

    /// <summary>Local times in a zone that keeps summer time, and the seconds that a day's wait begun at the first has left at the second.</summary>
    [Theory]
    [InlineData("2026/03/28 12:00:00", "2026-03-29 13:00:00", 0)]
    [InlineData("2026/03/28 12:00:00", "2026-03-29 12:00:00", 3600)]
    [InlineData("2026/10/24 12:00:00", "2026-10-25 11:00:00", 0)]
    [InlineData("2026/03/29 01:59:59", "2026-03-29 03:00:00", 86399)]
    [InlineData("2026/03/29 02:30:00", "2026-03-29 04:00:00", 86400 - 1800)]
    [InlineData("2026/10/25 02:30:00", "2026-10-25 02:10:00", 86400 - 2400)]
    [InlineData("2026/10/25 02:30:00", "2026-10-25 02:40:00", 86400 - 600)]
    public void AWaitIsAsLongAsTheTimeThatReallyPasses(string start, string local, int left)
    {
        calendar.SetLocalTimeZone(Zones.Summer);
        var time = DateTime.Parse(local, CultureInfo.InvariantCulture);
        // In the hour that occurs twice, the clock is put in its second pass, at one hour from
        // UTC. A 02:30 start is then read as the latest pass not still ahead: at 02:10 it was 40
        // minutes ago, at 02:40 only 10.
        var offset = Zones.Summer.IsAmbiguousTime(time) ? TimeSpan.FromHours(1) : Zones.Summer.GetUtcOffset(time);
        calendar.AdjustTime(new DateTimeOffset(time, offset).ToUniversalTime());
        saved.SetString("TimeStartStartPack", start);

        Assert.Equal(left, data.GetCurrentTimeStartPackSecond());
        Assert.Equal(start, saved.GetString("TimeStartStartPack"));
    }

    private void Follow(string moves, Func<bool> isDue)
    {
        foreach (var move in moves.Split(", "))
        {
            // Anything but "yes" after the step counts as no.
            var (step, expected) = (move[..move.IndexOf(' ')], move.EndsWith(" yes"));
            // A signed step moves the instant, while a zone name keeps it and changes only the
            // local time.
            if (step[0] is '+' or '-')
                calendar.AdjustTime(calendar.GetUtcNow() + Hours(step));
            else
                calendar.SetLocalTimeZone(ZoneNamed(step));
            Assert.True(expected == isDue(), $"After \"{move}\", at {Now:yyyy-MM-dd HH:mm} local in {calendar.LocalTimeZone.Id}.");
        }
    }

    private static TimeSpan Hours(string step)
    {
        // Hours, then minutes and seconds where given.
        var parts = step[1..].Split(':').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        // The sign is applied to the whole span, since parsing "-0" in "-0:01" would lose it.
        // Hours may pass 23: "-26:00:01" becomes minus one day, two hours and one second.
        var hours = new TimeSpan(parts[0], parts.ElementAtOrDefault(1), parts.ElementAtOrDefault(2));
        return step[0] == '-' ? -hours : hours;
    }

    private static TimeZoneInfo ZoneNamed(string name) => name switch
    {
        "East" => Zones.East,
        "West" => Zones.West,
        _ => TimeZoneInfo.Utc,
    };
}
