/*
 * Tests the prize wheel from the draw to the payment, including games that end in between.
 * OpenWheel loads a fresh design, overwrites each segment's weight and amount, and opens the wheel
 * at level 12; Only makes the draw certain by leaving a single weight above zero. A spin's prize
 * is recorded in the save before it is claimed, so tests end the game through End or Kill and look
 * for the prize popup at the next start. Spins are offered in the order free, advert, gems, and
 * several tests mark the earlier ones as taken to reach the later.
 */
using Holdline.Engine.Storage;
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Records;
using Holdline.Game.Lobby.Spin;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Lobby;

public class SpinTests
{
    /// <summary>
    /// Listed by segment, in the order of the wheel's slots. Segment 4 is the skin, so tests on it
    /// check the equipped pack, or the gems paid in its place, instead of this number.
    /// </summary>
    private static readonly int[] Amounts = [100, 10, 1, 250, 305, 40, 1, 600];

    [Theory]
    [InlineData(0, "Gold", 100)]
    [InlineData(2, "Boom", 1)]
    [InlineData(5, "Gem", 40)]
    [InlineData(6, "Hero", 1)]
    [InlineData(7, "Gold", 600)]
    public void TheWheelStopsOnThePrizeThatItPaysOnce(int segment, string key, int amount)
    {
        using var game = OpenWheel(Only(segment));
        game.Click("FreeSpin").WaitFor<UiEarnX1>();

        var wheel = game.Find<SpinWheel>();
        // The pointer sits at the top of the wheel, so the slot with the greatest Y is the one it
        // marks; the next two checks make sure it is centred and upright, not just nearest.
        var underPointer = wheel.luckySlots.MaxBy(slot => slot.view.Node.Position.Y)!;
        Assert.Same(wheel.luckySlots[segment], underPointer);
        Assert.Equal(0, underPointer.view.Node.Position.X, 0.5);
        Assert.Equal(0, underPointer.view.Node.Rotation, 0.01);

        game.Click("Claim");
        // A second claim after the button was pressed must not pay again.
        game.Find<UiEarnX1>().OnClickBtnClaim();
        Assert.Equal(amount, game.Step().Saved(key));
    }

    public enum Ending
    {
        Kill,
        Quit,
        Reload,
    }

    [Theory]
    [InlineData(0, Ending.Kill, 0.5f)]
    [InlineData(0, Ending.Kill, 3)]
    [InlineData(0, Ending.Quit, 0.5f)]
    [InlineData(0, Ending.Reload, 3)]
    [InlineData(4, Ending.Kill, 0.5f)]
    public void APaidSpinThatTheGameEndsBeforeItsClaimOffersItsPrizeOnceAtTheNextStart(int segment, Ending ending, float seconds)
    {
        // With the free spin and today's advert spin both taken, the wheel offers the gem spin,
        // and 20 gems pay for exactly one.
        var spinsTakenToday = new (string, object)[] { ("FreeSpinLobby", 1), ("RewardSpinLobby", Stamp.Write(GameDriver.FirstDay.DateTime)) };
        using var game = OpenWheel(Only(segment), gems: 20, saved: spinsTakenToday);
        game.Click("GemSpin").Run(seconds);
        End(game, ending).WaitForScene();

        // The price stays spent after the restart; what the save owes is the prize, not the gems.
        Assert.Equal((0, 1), (game.Saved("Gem"), game.Saved("FreeSpinLobby")));
        Assert.True(game.Shows<UiEarnX1>());
        // The owed prize cannot be dismissed, only claimed.
        Assert.Null(game.Reachable("Close"));
        game.Click(segment == 4 ? "ClaimSkin" : "Claim");
        var paid = (game.Saved("Gold"), game.Data.GetEquidAlly(TypeAlly.RangeAlly));
        // Segment 4 equips range pack (4, 0) and pays no gold; segment 0 pays 100 gold and leaves
        // the first pack equipped.
        Assert.Equal(segment == 4 ? (0, (4, 0)) : (100, (0, 0)), paid);

        // A second kill shows that claiming cleared the debt, so the prize is neither offered nor
        // paid again.
        game.Kill().WaitForScene();
        Assert.False(game.Shows<UiEarnX1>());
        Assert.Equal(paid, (game.Saved("Gold"), game.Data.GetEquidAlly(TypeAlly.RangeAlly)));
    }

    /// <summary>These gems are more than any gem segment of the wheel gives, and still a prize that the save may owe.</summary>
    [Fact]
    public void TheGemsInPlaceOfAnOwnedSkinAreStillOwedAfterARestart()
    {
        // The key marks range pack (4, 0) as owned, so the skin segment has to pay gems instead.
        using var game = OpenWheel(Only(4), saved: [("UnlockAllyRangeAlly40", 1)]);
        game.Click("FreeSpin").Run(0.5f).Kill().WaitForScene();

        Assert.True(game.Shows<UiEarnX1>());
        game.Click("Claim");
        Assert.Equal((SaveKeys.GemsForOwnedSkin, 0), (game.Saved("Gem"), game.Saved("SpinPrizeGem")));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void AnOwedPrizeCanStillBeDoubledForAnAdvert()
    {
        using var game = OpenWheel(Only(0));
        game.Click("FreeSpin").Run(1).Kill().WaitForScene().WaitForAdvertSupply();

        // The doubled claim pays 2 * 100 and clears the debt, which the last restart confirms.
        game.Click("ClaimTwice").WatchAdvert().Kill().WaitForScene();

        Assert.Equal(200, game.Saved("Gold"));
        Assert.False(game.Shows<UiEarnX1>());
    }

    [Fact]
    public void SpinsAreFreeOnceThenOneADayForAnAdvertThenPaidInGems()
    {
        // One gem spin costs 20, so 39 gems leave 19, one short of a second.
        using var game = OpenWheel(Only(0), gems: 39);
        game.Click("FreeSpin").Click("Claim");
        game.WaitForAdvertSupply().Click("AdvertSpin").SkipAdvert();
        // A skipped advert must not set the wheel turning.
        Assert.False(game.Find<SpinWheel>().IsBusy);

        game.WaitForAdvertSupply().Click("AdvertSpin").WatchAdvert().Click("Claim");
        game.Click("GemSpin").Click("Claim");
        Assert.Equal((300, 19), (game.Saved("Gold"), game.Saved("Gem")));
        // Only the watched advert counts for its quest; the skipped one does not.
        Assert.Equal((1, 20), (game.Saved("ProcessDailyQuestWatchingRewardAds"), game.Saved("ProcessDailyQuestUsingGem")));

        Assert.Null(game.Reachable("GemSpin"));
        // The button is hidden at 19 gems, so the handler is called directly to show that it
        // refuses too.
        game.Find<SpinWheel>().OnClickBtnGem();
        Assert.Equal(19, game.Data.GetGem());
        game.Data.AddGem(1);
        Assert.NotNull(game.Reachable("GemSpin"));

        game.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.NotNull(game.Click("Close").Click("Spin").Run(0.3f).Reachable("AdvertSpin"));
    }

    /// <summary>
    /// A wheel left open across midnight with gems enough for a spin, and the day's spin for an advert taken, or begun
    /// when the new day comes. The new day offers its own spin for an advert and takes no gems.
    /// </summary>
    [Theory]
    [InlineData(Turn.ByItself)]
    [InlineData(Turn.OverAPress)]
    [InlineData(Turn.DuringAnAdvert)]
    public void AWheelLeftOpenAcrossMidnightOffersTheNewDaysSpinForAnAdvertAndTakesNoGems(Turn turn)
    {
        var isBegun = turn == Turn.DuringAnAdvert;
        // An advert to be begun before midnight needs yesterday's stamp, so that the day's spin is
        // still open; the other cases need it already taken.
        var lastAdvertSpin = Stamp.Write(GameDriver.FirstDay.DateTime.AddDays(isBegun ? -1 : 0));
        var saved = new (string, object)[] { ("FreeSpinLobby", 1), ("RewardSpinLobby", lastAdvertSpin) };
        using var game = OpenWheel(Only(0), gems: SpinWheel.GemPrice, saved: saved).WaitForAdvertSupply();
        var wheel = game.Find<SpinWheel>();
        game.Calendar.SetUtcNow(new DateTimeOffset(2026, 3, 11, 23, 59, 50, TimeSpan.Zero));
        Assert.Equal((isBegun, !isBegun), (game.Run(0.1f).Reachable("AdvertSpin") != null, game.Reachable("GemSpin") != null));
        if (isBegun)
            game.Click("AdvertSpin");

        game.Calendar.SetUtcNow(new DateTimeOffset(2026, 3, 12, 0, 0, 10, TimeSpan.Zero));
        // The press comes before any frame has seen the new date. It must start the new day's
        // advert instead of charging gems, which is why WatchAdvert can follow without another
        // press.
        if (turn == Turn.OverAPress)
            wheel.OnClickBtnGem();
        else if (turn == Turn.ByItself)
        {
            Assert.True(game.Run(0.1f).Reachable("AdvertSpin") != null && wheel.imgWarnningShop.IsLive);
            game.Click("AdvertSpin");
        }

        game.WatchAdvert().Click("Claim");
        Assert.Equal((100, SpinWheel.GemPrice), (game.Saved("Gold"), game.Saved("Gem")));
        // An advert begun the day before leaves the new day's advert spin unused; in the other
        // cases it has just been spent and the gem spin is next.
        Assert.Equal((isBegun, !isBegun), (game.Reachable("AdvertSpin") != null, game.Reachable("GemSpin") != null));
    }

    [Fact]
    public void APrizeIsNeverLost()
    {
        using var game = OpenWheel(Only(0), gems: 100);
        // Marks the advert spin as taken, so that gems would be the next way to spin.
        game.Data.SetRewardSpin();
        // The presses on Close and GemSpin land while the free spin is turning and must do
        // nothing: all 100 gems are still there below.
        game.Click("FreeSpin").Click("Close").Click("GemSpin").WaitFor<UiEarnX1>(3);
        // Both handlers are called again with the prize showing, when neither a new spin nor
        // closing the wheel may replace it.
        game.Find<SpinWheel>().OnClickBtnGem();
        game.Find<UiSpin>().OnClickBtnClose();

        game.WaitForAdvertSupply().Click("ClaimTwice").SkipAdvert();
        Assert.Equal((0, 100), (game.Saved("Gold"), game.Saved("Gem")));

        game.WaitForAdvertSupply().Click("ClaimTwice").WatchAdvert().Click("Close");
        // A single prize of 100, doubled once. The skipped advert neither paid nor used up the
        // claim.
        Assert.Equal((200, 1), (game.Saved("Gold"), game.Saved("ProcessDailyQuestWatchingRewardAds")));
        Assert.False(game.Shows<UiSpin>());
    }

    [Fact]
    public void TheSkinIsEquippedAndItsSegmentPaysGemsOnLaterVisits()
    {
        using var game = OpenWheel(Only(4), gems: 20);
        game.Data.SetRewardSpin();
        game.Click("FreeSpin").Click("ClaimSkin");
        Assert.Equal((4, 0), game.Data.GetEquidAlly(TypeAlly.RangeAlly));

        game.Restart().WaitForScene().Click("Spin").Click("GemSpin").Click("Claim");
        // The spin takes all 20 gems and the owned skin then pays 100.
        Assert.Equal(100, game.Saved("Gem"));
    }

    [Theory]
    [InlineData(1, 1, 0, 0, 0, 0, 0, 0)]
    [InlineData(10, 0, 0, 0, 0, 0, 0, 5)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0)]
    public void EachSegmentIsDrawnByItsWeight(params int[] rates)
    {
        // With this many draws the standard error is at most 0.0025, so the tolerance of 0.01
        // leaves about four of them.
        const int Draws = 40_000;
        using var game = OpenWheel(rates);
        var wheel = game.Find<SpinWheel>();
        var counts = new double[rates.Length];
        for (var i = 0; i < Draws; i++)
            counts[wheel.GetIdSpin()]++;

        // Weights 10 and 5 give shares of 2/3 and 1/3. If all are zero the segments are equally
        // likely, 1/8 each, and dividing by the sum has to be avoided.
        foreach (var (rate, count) in rates.Zip(counts))
            Assert.Equal(rates.Sum() == 0 ? 1.0 / rates.Length : (double)rate / rates.Sum(), count / Draws, 0.01);
    }

    private static GameDriver End(GameDriver game, Ending ending)
    {
        // A reload happens inside the running game, so the same driver is handed back below.
        if (ending == Ending.Reload)
            game.Root.OnReload();
        return ending switch
        {
            Ending.Kill => game.Kill(),
            Ending.Quit => game.Restart(),
            _ => game,
        };
    }

    /// <summary>
    /// Only(2) gives 0, 0, 1, 0, 0, 0, 0, 0.
    /// </summary>
    private static int[] Only(int segment) => [.. Enumerable.Range(0, 8).Select(i => i == segment ? 1 : 0)];

    private static GameDriver OpenWheel(int[] rates, int gems = 0, (string, object)[]? saved = null)
    {
        var design = DesignData.Load(ContentFolder.Locate());
        // Pairs by position, so rates and Amounts must follow the order of the design's segments.
        foreach (var (prize, rate, amount) in design.Spin.dataEachElementSpins.Zip(rates, Amounts))
            (prize.rate, prize.indexEarn) = (rate, amount);
        return GameDriver.Start(level: 12, gems: gems, options: new GameOptions { Design = design }, saved: saved).Click("Spin");
    }
}
