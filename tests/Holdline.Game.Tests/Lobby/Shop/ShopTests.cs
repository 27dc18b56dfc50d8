/*
 * Checks the shop's prices, free gifts, adverts and scene changes in a running game. Most tests
 * start from ShopSteps, whose fixed prices the expected numbers rest on, and open the list at its
 * end, where the currency rows are in reach. They press buttons by node name and also call the row
 * handlers directly, to reach them when the button is gone or before a frame has updated the
 * screen. Totals are read from the save. The last test alone loads the shipped design and checks
 * its exchange rates without starting a game.
 */
using System.Numerics;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Services;
using Holdline.Game.Lobby.Counters;
using Holdline.Game.Lobby.Main;
using Holdline.Game.Lobby.Shop;

namespace Holdline.Game.Tests.Lobby.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Level 32 is on the third map, so Gold1 gives 100 * 1.5 * 1.5 = 225 on top of the 100 held.
    /// Item1 costs 99.5 and leaves 1 of 100 gold, so 99 is charged.
    /// </summary>
    [Theory]
    [InlineData("Item0/PayGems", 100, 0, 2, 0)]
    [InlineData("Item1/PayGold", 1, 10, 0, 3)]
    [InlineData("Gold1/PayGems", 325, 0, 0, 0)]
    [InlineData("Gem1/PayGold", 0, 17, 0, 0)]
    public void APriceIsPaidOnceAndRefusedWhenItIsNotCovered(string button, int gold, int gems, int bombs, int heroes)
    {
        using var game = ShopSteps.Start(level: 32, gold: 100, gems: 10).OpenShelves();

        game.Click(button);
        Assert.False(game.Shows<UiNotEnough>());
        // The first purchase left too little for a second one, so this press must only raise the
        // notice, which names the currency that is short.
        game.Click(button);

        Assert.EndsWith(button.EndsWith("Gold") ? "Gold" : "Gem", game.Find<UiNotEnough>().text.Term);
        Assert.True(game.Shows<UiNotEnough>());
        Assert.Equal([gold, gems, bombs, heroes], new[] { "Gold", "Gem", "Boom", "Hero" }.Select(game.Saved));
    }

    [Theory]
    [InlineData("Gold", 80, "GoldInShop")]
    [InlineData("Gem", 5, "Buy_Gem_Shop")]
    public void ADayHasOneFreeClaimAndFourAdverts(string currency, int amount, string placement)
    {
        using var game = ShopSteps.Start().OpenShelves();
        var row = game.Stage.FindAll<ElementUiCurrencyShop>().First(row => row.Node.Name == currency + "0");
        var (free, advert) = (currency + "0/Free", currency + "0/Advert");

        // The skipped advert pays nothing, and neither does the second free claim called past its
        // hidden button, so the total stays at one amount.
        game.Click(free).WaitForAdvertSupply().Click(advert).SkipAdvert();
        row.OnClickBtnFree();
        Assert.Equal(amount, game.Step().Saved(currency));

        for (var watched = 0; watched < 4; watched++)
        {
            Assert.True(row.daily.imgWarnningShop.IsLive);
            game.WaitForAdvertSupply().Click(advert).WatchAdvert();
        }

        game.WaitForAdvertSupply();
        // Called directly because the button is gone after four adverts; no fifth advert may open.
        row.OnClickBtnReward();
        Assert.False(game.Run(0.3f).Shows<UiAdvertCard>());
        Assert.Null(game.Reachable(advert));
        Assert.False(row.daily.imgWarnningShop.IsLive);
        // One free claim and four watched adverts: 5 * 80 = 400 gold. The skipped advert is
        // missing here and from the quest count below.
        Assert.Equal(5 * amount, game.Saved(currency));
        Assert.Equal(4, game.Data.GetElementDailyQuest(TypeQuest.WatchingRewardAds));
        Assert.Equal(placement, game.Services.Logged(HandleAnalytics.ADS_REWARD_COMPLETE).Last()["placement"]);

        // Twelve hours carry the calendar into the next day, which brings back both the free claim
        // and the adverts.
        game.Click("Close").Calendar.Advance(TimeSpan.FromHours(12));
        game.OpenShelves().Click(free);
        Assert.Equal(6 * amount, game.Saved(currency));
        Assert.NotNull(game.Reachable(advert));
    }

    /// <summary>
    /// A shop left open across midnight, with the day's free gold and gems taken and one advert of each. The new day
    /// gives its free gift once, and leaves its adverts whole.
    /// </summary>
    [Theory]
    [InlineData("Gold", 80, Turn.ByItself)]
    [InlineData("Gold", 80, Turn.OverAPress)]
    [InlineData("Gem", 5, Turn.OverAPress)]
    [InlineData("Gold", 80, Turn.DuringAnAdvert)]
    public void AShopLeftOpenAcrossMidnightGivesTheNewDaysFreeGiftWithNoAdvert(string currency, int amount, Turn turn)
    {
        using var game = ShopSteps.Start();
        // These four calls put the day's state straight into the save, so that each row begins
        // with its advert button showing instead of the free one.
        game.Data.SetFreeGoldShop();
        game.Data.SetEarnRewardGoldShop();
        game.Data.SetFreeGemShop();
        game.Data.SetEarnRewardGemShop();
        game.WaitForAdvertSupply().Calendar.SetUtcNow(new DateTimeOffset(2026, 3, 11, 23, 59, 50, TimeSpan.Zero));
        var row = game.OpenShelves().Stage.FindAll<ElementUiCurrencyShop>().First(row => row.Node.Name == currency + "0");
        var (free, advert, before) = (currency + "0/Free", currency + "0/Advert", game.Saved(currency));
        Assert.Equal((false, true), (game.Reachable(free) != null, game.Reachable(advert) != null));
        if (turn == Turn.DuringAnAdvert)
            game.Click(advert);

        game.Calendar.SetUtcNow(new DateTimeOffset(2026, 3, 12, 0, 0, 5, TimeSpan.Zero));
        // The handler is called before any frame sees the new date. The old advert button must
        // then give the free gift, which is why no separate free press follows in this case.
        if (turn == Turn.OverAPress)
            row.OnClickBtnReward();
        else if (turn == Turn.DuringAnAdvert)
            game.WatchAdvert().Click(free);
        else
            game.Run(0.1f).Click(free);

        Assert.False(game.Run(0.3f).Shows<UiAdvertCard>());
        // An advert begun before midnight still pays its own amount besides the new day's gift, so
        // gold grows by 160 there and by 80 otherwise.
        var given = before + amount * (turn == Turn.DuringAnAdvert ? 2 : 1);
        // The count of adverts is 0 even after the one that ended past midnight, so it does not
        // use up one of the new day's four.
        Assert.Equal((given, 0), (game.Saved(currency), game.Saved($"Number_Reward{currency}Shop")));
        Assert.Equal((false, true), (game.Reachable(free) != null, game.Reachable(advert) != null));
        row.OnClickBtnFree();
        Assert.Equal(given, game.Step().Saved(currency));
    }

    [Theory]
    [InlineData("Item2/Advert", "Boom", "Buy_Nuclear_Shop")]
    [InlineData("Item3/Advert", "Hero", "Buy_Hero_Shop")]
    public void ItemAdvertsHaveNoDailyLimit(string button, string item, string placement)
    {
        using var game = ShopSteps.Start().OpenShelves();

        // Five is one more than the currency rows allow in a day.
        for (var watched = 0; watched < 5; watched++)
            game.WaitForAdvertSupply().Click(button).WatchAdvert();

        Assert.Equal(5, game.Saved(item));
        Assert.Equal(placement, game.Services.Logged(HandleAnalytics.ADS_REWARD_COMPLETE).Last()["placement"]);
    }

    [Fact]
    public void AConfirmedGemOfferAlsoRemovesAdverts()
    {
        using var game = ShopSteps.Start().OpenShelves().Click("Gem2/Claim");

        Assert.Equal((40, 1), (game.Saved("Gem"), game.Saved("IsRemoveAds")));
    }

    [Fact]
    public void TheShopPausesOpensAtTheTopAndTakesNoDragForAPress()
    {
        // The first visit ends at the bottom of the list. Pack0 is in reach afterwards only if the
        // second visit starts at the top again.
        using var game = ShopSteps.Start().OpenShelves().Click("Close").Click("Shop");
        Assert.Equal(0, game.Stage.Time.Scale);

        var claim = game.Reachable("Pack0/Claim")!.Node.Position;
        // The drag starts on the claim button and must count as scrolling; a claim would set
        // PackShop0 to 1.
        game.DragOnScreen(claim, claim + new Vector2(0, 200)).Run(0.5f).Click("Close");

        Assert.Equal(0, game.Saved("PackShop0"));
        Assert.Equal(1, game.Stage.Time.Scale);
    }

    [Fact]
    public void OneShopServesEverySceneAndIsNeverCarriedOpenIntoTheNext()
    {
        using var game = ShopSteps.Start().Click("Shop");
        var shop = game.Find<UiShop>();

        // The scene changes while the shop is still open, which must close it.
        game.Root.GoToLevel();
        game.WaitForScene();
        Assert.False(shop.IsShown);

        // Asking for the shop by camera type returns the same object with its canvas pointed at
        // that scene's camera.
        Assert.Same(shop, game.Root.GetUiShop(TypeCamera.MainGame));
        Assert.Same(game.Stage.WorldCamera, shop.canvasShop.WorldCamera);
        shop.Show(true);
        game.Click("Pack0/Claim").Click("Done").Click("Close").Root.GoToLobby();

        game.WaitForScene().OpenShelves().Click("Gem0/Free");
        Assert.Same(LobbyManager.Instance.cameraLobby, shop.canvasShop.WorldCamera);
        // Pack0 gave 50 gems during the level and the free claim 5 more, so the counter has
        // followed both scenes.
        Assert.Equal("55", shop.Node.FindBelow<UiGem>().Single().text.Text);
    }

    [Fact]
    public void TheShippedShopIsNoEndlessSourceOfWealth()
    {
        var design = DesignData.Load(ContentFolder.Locate());
        // The last map is used because gold offers can grow with each map, which makes it the
        // place where a gem buys the most gold.
        var (lastMap, gems) = (design.MapRender.dataMapRenders.Count - 1, design.Shop.DataGetGem.ElementGetGems);
        var goldForAGem = design.Shop.DataGetGold.ElementGetGolds
            .Where(offer => offer.Buy.TypeBuy == TypeBuy.Gem).Max(offer => offer.GetInDexEarn(lastMap) / offer.Buy.Index);

        Assert.All(gems.Where(offer => offer.Buy.TypeBuy != TypeBuy.Reward), offer =>
        {
            Assert.Equal(TypeBuy.Gold, offer.Buy.TypeBuy);
            // Gems bought for gold must sell back for less. At 10 gold for a gem, 7 gems priced at
            // 100 gold return 70 and pass; at 22.5 they would return 157.5 and fail.
            Assert.True(offer.IndexEarn * goldForAGem < offer.Buy.Index);
        });
    }
}
