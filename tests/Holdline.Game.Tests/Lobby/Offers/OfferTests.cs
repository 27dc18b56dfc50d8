/*
 * Drives the lobby's special offers: when they open, what a claim grants, and how long the starter
 * offer lasts. Tests act through the buttons, then call handlers such as OnBuyConplete directly to
 * show that a repeated or late call adds nothing. Results are read from the saved values and from
 * the packs equipped. The countdown tests move the game's calendar relative to the start time
 * stored in the save, so that time has to be written by a first showing or seeded before it is
 * read.
 */
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Records;
using Holdline.Game.Lobby.Offers;
using Holdline.Game.Lobby.Shop;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Lobby.Offers;

public sealed class OfferTests
{
    [Theory]
    [InlineData(6, "NoAdsPack", 2000, 0, TypeAlly.RangeAlly, 0, 0, "NoAdsOffer")]
    [InlineData(10, "StartPackLobby", 0, 200, TypeAlly.MeleeAlly, 2, 3, "StarterOffer")]
    [InlineData(14, "PackShop1", 0, 50, TypeAlly.RangeAlly, 0, 5, null)]
    [InlineData(25, "PackShop0", 0, 50, TypeAlly.RangeAlly, 0, 3, null)]
    public void AnOfferOpensAtItsLevelAndIsGrantedOnce(
        int level, string key, int gold, int gems, TypeAlly kind, int idPack, int idClass, string? lobbyButton)
    {
        using var game = GameDriver.Start(level).Run(7);
        Assert.NotNull(game.Reachable("Banner"));
        // Offers with a lobby button are closed and reopened through it, so both ways in are
        // covered; the others are claimed in the popup that opened by itself.
        if (lobbyButton != null)
            game.Click("Close").Click(lobbyButton);

        // The handler runs a second time after the claim, so a double grant would show as 4000
        // gold instead of 2000.
        game.Click("Claim").Find<UiOfferPopup>().OnBuyConplete();
        game.Click("Done");

        Assert.Equal([1, 1, gold, gems], new[] { key, "IsRemoveAds", "Gold", "Gem" }.Select(game.Saved));
        Assert.Equal((idPack, idClass), game.Data.GetEquidAlly(kind));
        Assert.True(game.Data.GetUnlockPack(kind, idPack, idClass));
        Assert.Null(game.Reachable("Banner"));
        Assert.NotNull(game.Reachable("Play"));
        if (lobbyButton != null)
            Assert.Null(game.Reachable(lobbyButton));
        Assert.False(game.Restart().WaitForScene().Shows<UiOfferPopup>());
    }

    [Fact]
    public void APackTakenInOnePlaceIsTakenInTheOther()
    {
        using var game = GameDriver.Start(level: 14).Click("Claim").Click("Done").Click("Shop");
        Assert.Null(game.Reachable("Pack1/Claim"));
        // Pack 1 is already owned, so this call must add nothing: 50 gems from each of the two
        // packs make the 100 checked below.
        game.Find<UiShop>().uiPackShops[1].OnUnlock1();

        game.Click("Pack0/Claim").Click("Done");
        Assert.Null(game.Reachable("Pack0/Claim"));
        Assert.Equal(100, game.Saved("Gem"));
        Assert.Equal((0, 3), game.Data.GetEquidAlly(TypeAlly.RangeAlly));

        // Level 25 is where the PackShop0 offer would open, but that pack was just taken in the
        // shop.
        game.Click("Close").Root.OnChooseLevel(25);
        Assert.False(game.WaitForScene().Shows<UiOfferPopup>());
    }

    [Fact]
    public void TheStarterOfferCountsDownADayFromItsFirstShowing()
    {
        using var game = GameDriver.Start(level: 11);
        // Three days pass before the offer is first opened; the day is counted from that opening,
        // so the offer is still whole.
        game.Calendar.Advance(TimeSpan.FromDays(3));
        game.Click("StarterOffer").Click("Close").Click("StarterOffer");
        var end = Stamp.Read(game.Data.GetTimeStartTimeStartPack())!.Value.AddDays(1);

        // Hours are not padded, minutes and seconds are: 7265 = 2 * 3600 + 60 + 5 gives 2:01:05.
        foreach (var (left, text) in new[] { (7265, "2:01:05"), (3600, "1:00:00"), (59, "0:00:59"), (0, "0:00:00") })
        {
            game.Calendar.SetUtcNow(new DateTimeOffset(end.AddSeconds(-left), TimeSpan.Zero));
            Assert.Equal(text, game.Step().Find<UiStarterPack>().textTime.Text);
        }

        game.Data.SetDaily();
        Assert.Null(game.Restart().WaitForScene().Reachable("StarterOffer"));
        Assert.NotNull(game.Reachable("NoAdsOffer"));
    }

    [Fact]
    public void TheStarterOfferGoesAsItsDayEndsAndAPressMadeAtTheEndPaysNothing()
    {
        using var game = GameDriver.Start(level: 10);
        // Kept while the button is in reach, because the same spot is tapped again after the popup
        // has gone.
        var claim = game.Reachable("Claim")!.Node.Position;
        // One second more than a day, since the popup still shows 0:00:00 at exactly 86400
        // seconds.
        var end = Stamp.Read(game.Data.GetTimeStartTimeStartPack())!.Value.AddSeconds(86401);

        // Pressed as the last tenth of a second runs out, the button would answer after the end.
        game.Calendar.SetUtcNow(new DateTimeOffset(end.AddSeconds(-0.1), TimeSpan.Zero));
        game.Tap(claim).Run(0.5f);
        Assert.False(game.Shows<UiStarterPack>());
        Assert.Null(game.Reachable("StarterOffer"));

        game.Tap(claim).Find<UiStarterPack>().OnBuyConplete();
        var data = game.Data;
        // The flag is true although no gems and no pack were given, so it also marks an offer that
        // has run out, not just one that was bought.
        Assert.Equal((true, 0), (data.GetUnlockStartPack(), data.GetGem()));
        Assert.False(data.GetUnlockPack(TypeAlly.MeleeAlly, 2, 3));
        Assert.Null(game.Restart().WaitForScene().Reachable("StarterOffer"));
    }

    [Fact]
    public void AStartFromAClockThatRanAheadLeavesADayAtMost()
    {
        var yearAhead = Stamp.Write(GameDriver.FirstDay.AddYears(1).DateTime);
        using var game = GameDriver.Start(level: 11, saved: [("TimeStartStartPack", yearAhead)]).Click("StarterOffer");

        Assert.Matches("^(24:00:00|23:59:[0-5][0-9])$", game.Find<UiStarterPack>().textTime.Text);
        // Shows that the capped time really runs down: 24 hours less 23 leaves one, where a start
        // a year ahead would keep the text at its cap.
        game.Calendar.Advance(TimeSpan.FromHours(23));
        Assert.Matches("^(1:00:00|0:59:[0-5][0-9])$", game.Step().Find<UiStarterPack>().textTime.Text);
    }

    [Fact]
    public void AnUnreadableStartTimeLeavesTheOpenPopupUsable()
    {
        using var game = GameDriver.Start(level: 10);
        var clock = game.Find<UiStarterPack>().textTime;
        var shown = clock.Text;

        // The stored time is spoiled while the popup is open; the clock keeps its last text and
        // the claim still pays its 200 gems.
        game.Stage.Preferences.SetString("TimeStartStartPack", "soon");
        game.Run(2).Click("Claim");

        Assert.Equal(shown, clock.Text);
        Assert.Equal(200, game.Saved("Gem"));
    }
}
