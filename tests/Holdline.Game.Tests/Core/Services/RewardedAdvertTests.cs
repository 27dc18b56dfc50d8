/*
 * Runs a game through rewarded adverts and checks the payment, the pause and the logged events of
 * each outcome. xUnit builds a new instance for each case, so a test starts with its own game, an
 * advert already in supply and a reward count of zero. Request shows an advert whose callback
 * raises that count. The tests then watch, skip or fail the advert and compare the count with the
 * stage's time scale.
 */
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core.Services;

public sealed class RewardedAdvertTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(options: new GameOptions { NoTutorial = true }).WaitForAdvertSupply();
    private int rewards;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWatchedAdvertPausesTheGamePaysOnceAndIsReported()
    {
        // The whole event list is compared below, so whatever was logged before the request has to
        // go first.
        game.Services.Events.Clear();
        Request();
        // A second past its full length the advert is still up: time stands at 0 and nothing is
        // paid until LeaveAdvert is clicked.
        game.Run(UiAdvertCard.RewardedSeconds + 1);
        Assert.Equal((0, 0), (game.Stage.Time.Scale, rewards));

        game.Click("LeaveAdvert");

        Assert.Equal((1, 1), (game.Stage.Time.Scale, rewards));
        Assert.Equal(
            [
                "af_rewarded_call_show",
                "af_rewarded_available",
                "af_rewarded_ad_displayed",
                "ads_reward_show placement=Spin_Win",
                "ad_impression ad_platform=house ad_source=house ad_unit_name=rewarded ad_format=REWARDED value=0 currency=USD",
                "af_rewarded_ad_completed",
                "ads_reward_complete placement=Spin_Win",
            ],
            game.Services.Events.Select(logged => logged.ToString()));
        Assert.Equal("rewarded", Assert.Single(game.Services.Revenue).Extras["ad_unit_name"]);
    }

    [Fact]
    public void ClosingEarlyEarnsNothingAndTheNextAdvertLoadsSoonAfter()
    {
        Request();
        game.Run(UiAdvertCard.RewardedSeconds - 0.5f).SkipAdvert();
        Assert.Equal((1, 0), (game.Stage.Time.Scale, rewards));

        var wasRefused = false;
        // Straight after the early close no advert is loaded, so the call ends in onNoADS. Its
        // reward callback counts too, which lets the final count of 1 prove that this request paid
        // nothing.
        AdsManager.Instance.ShowRewarded(() => rewards++, "Spin_Win", onNoADS: () => wasRefused = true);
        Assert.True(wasRefused);

        game.Run(0.6f);
        Request();
        game.WatchAdvert();
        Assert.Equal(1, rewards);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0.5f, false)]
    [InlineData(0, false)]
    [InlineData(0, true)]
    public void AnAdvertGivesBackWhatItCoveredWhenWatchedOrSkipped(float scaleUnder, bool isSkipped)
    {
        // The advert stops time on top of this hold. With 0.5 the scale goes 0.5, 0, 0.5, and the
        // hold beneath must still be held at the end.
        var under = new TimeHold("under", scaleUnder);
        under.Take();
        Request();
        Assert.Equal(0, game.Step().Stage.Time.Scale);

        if (isSkipped)
            game.SkipAdvert();
        else
            game.WatchAdvert();

        Assert.Equal((scaleUnder, true), (game.Stage.Time.Scale, under.IsHeld));
    }

    [Fact]
    public void AFailedDisplayPaysNothingLeavesThePauseUnderItAndLoadsAgainAtOnce()
    {
        game.Services.Adverts.FailDisplays = true;
        var popup = new TimeHold("popup");
        popup.Take();
        Request();
        // This zero comes from the popup's hold. Once that is released the scale is 1, so the
        // failed advert has left no hold behind.
        Assert.Equal((0, 0), (game.Stage.Time.Scale, rewards));
        popup.Release();
        Assert.Equal(1, game.Stage.Time.Scale);
        Assert.Equal(
            "ads_reward_fail placement=Spin_Win errormsg=RewardedFailedToDisplay_500", game.Services.Events[^1].ToString());

        game.Services.Adverts.FailDisplays = false;
        // No frame runs between the failure and this request, so the next advert must already be
        // there.
        Request();
        game.WatchAdvert();
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void TheTestSwitchPaysAtOnceAndReportsNothing()
    {
        game.Services.Events.Clear();
        AdsManager.Instance.isTestReward = true;
        Request();

        Assert.Equal(1, rewards);
        Assert.Empty(game.Services.Events);
    }

    private void Request() => AdsManager.Instance.ShowRewarded(() => rewards++, "Spin_Win");
}
