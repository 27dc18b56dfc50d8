/*
 * Covers when adverts are loaded, shown and held back: retries after failures, the purchase that
 * removes adverts, and app-open adverts on a return to the game. The fake advert service can fail
 * loads or displays on demand, and the tests read the result from the screen and the logged
 * events. Retry delays run on the stage's time, while time spent away is moved on the calendar.
 */
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core.Services;

public sealed class AdvertSupplyTests
{
    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds()
    {
        using var game = new GameDriver();
        var adverts = game.Services.Adverts;
        adverts.FailLoads = true;
        var interstitial = Failures(adverts.Interstitial);
        var rewarded = Failures(adverts.Rewarded);
        var banner = Failures(adverts.Banner);

        // Eight failures give the seven gaps compared below, which add up to 190 seconds, within
        // the limit of 200.
        game.RunUntil(() => rewarded.Count == 8, 200);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(interstitial));
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(rewarded));
        // The banner starts at 1 second instead of 2, so it may have failed once more by now; only
        // its first seven gaps are compared.
        Assert.Equal([1, 2, 4, 8, 16, 32, 64], Gaps(banner).Take(7));
        Assert.Equal("FailToLoad_204", game.Services.Logged("ad_inter_fail").First()["errormsg"]);
        Assert.Null(game.Reachable("Banner"));

        adverts.FailLoads = false;
        // The longest delay is 64 seconds, so after 65 each pending retry has had its turn.
        game.Run(65);
        Assert.NotNull(game.Reachable("Banner"));

        AdsManager.Instance.ShowRewarded(null, "Spin_Win");
        adverts.FailLoads = true;
        rewarded.Clear();
        // The loads that succeeded have reset the delay: the next gap is 2 seconds again, not 64.
        game.SkipAdvert().RunUntil(() => rewarded.Count == 2);
        Assert.Equal([2], Gaps(rewarded));

        List<double> Failures(IAdSlot slot)
        {
            var times = new List<double>();
            slot.LoadFailed += _ => times.Add(game.Stage.Time.RealTime);
            return times;
        }

        // Pairs each time with the next one. Rounding takes out the fraction by which a retry
        // waits for its frame.
        static IEnumerable<int> Gaps(List<double> times) => times.Zip(times.Skip(1), (from, to) => (int)Math.Round(to - from));
    }

    [Fact]
    public void RemovingAdvertsLastsAndLeavesOnlyTheRewardedOnes()
    {
        // The banner is not there at 6.4 seconds and is there at 6.7.
        using var game = new GameDriver().Run(6.4f);
        Assert.Null(game.Reachable("Banner"));
        Assert.Equal(-860, game.Run(0.3f).Reachable("Banner")?.Node.Bounds.Max.Y);

        AdsManager.Instance.SetIsRemoveAds(true);
        AdsManager.Instance.HideBanner();
        // Once adverts are removed, even a direct call brings no banner back.
        AdsManager.Instance.ShowBanner();
        Assert.Null(game.Reachable("Banner"));

        game.Services.Events.Clear();
        game.Services.RemoteValues[HandleAnalytics.USE_OPEN_ADS] = "true";
        // The restart shows that the removal was saved. App-open adverts are switched on remotely,
        // so their absence is due to the removal and not to the switch.
        game.Restart().Run(8);
        Assert.Null(game.Reachable("Banner"));
        Assert.False(game.Shows<UiAdvertCard>());
        Assert.Empty(game.Services.Logged("ad_inter_load"));

        var isPaid = false;
        AdsManager.Instance.ShowRewarded(() => isPaid = true, "GoldInShop");
        game.WatchAdvert();
        Assert.True(isPaid);
    }

    /// <summary>
    /// The shortest absence that counts is 30 seconds, so 29 is too short. After four hours away,
    /// the advert loaded earlier is too old to be shown.
    /// </summary>
    [Theory]
    [InlineData("true", 29, false)]
    [InlineData("true", 30, true)]
    [InlineData("true", 4 * 3600, false)]
    [InlineData("false", 30, false)]
    public void AReturnFromTheBackgroundBringsAFreshAppOpenAdvertWhenItIsDue(string remoteSwitch, int secondsAway, bool shows)
    {
        using var game = new GameDriver();
        game.Services.RemoteValues[HandleAnalytics.USE_OPEN_ADS] = remoteSwitch;
        game.WaitForScene();

        StayAway(game, secondsAway);

        Assert.Equal(shows, game.Shows<UiAdvertCard>());
    }

    [Fact]
    public void AppOpenAdvertsSpareTheFirstStartShowOneAtATimeAndRecoverFromAFailure()
    {
        using var game = new GameDriver();
        game.Services.RemoteValues[HandleAnalytics.USE_OPEN_ADS] = "true";
        // The switch is already on, so what holds the advert back is that this is the first start.
        Assert.False(game.WaitForScene().Shows<UiAdvertCard>());

        game.Restart().RunUntil(game.Shows<UiAdvertCard>, 10, "the welcome card");
        // Coming back while a card is open must not put a second one on top.
        StayAway(game, 60);
        Assert.Single(game.Stage.FindAll<UiAdvertCard>());
        // The card pauses the game in the middle of the scene change, which goes on only after
        // LeaveAdvert.
        Assert.Equal((0, true), (game.Stage.Time.Scale, game.Root.IsChangingScene));
        Assert.Single(game.Services.Logged("ad_impression"), logged => logged["ad_format"] is "AOA");

        game.Click("LeaveAdvert").WaitForScene().Services.Adverts.FailDisplays = true;
        Assert.Equal(1, game.Stage.Time.Scale);
        StayAway(game, 60);
        Assert.False(game.Shows<UiAdvertCard>());

        game.Services.Adverts.FailDisplays = false;
        // The failed display used up its advert; a little over 2 seconds later another is ready
        // for the next return.
        StayAway(game.Run(2.1f), 60);
        Assert.True(game.Shows<UiAdvertCard>());
    }

    private static void StayAway(GameDriver game, int seconds)
    {
        game.Stage.SetInBackground(true);
        // Only the calendar moves, as no frames run in the background; the step after the return
        // lets the game react.
        game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
        game.Stage.SetInBackground(false);
        game.Step();
    }
}
