/*
 * Plays through the barrack, where packs are bought and equipped, and checks balances, saved
 * unlocks, badges and the upgrade card in the lobby. Most tests enter through OpenBarrack, which
 * prices one pack at 40 in the chosen currency and gives the player the same balance of gold and
 * gems. They then click tiles and the pack popup by node path and read the outcome from the save
 * and the screen.
 */
using System.Numerics;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Game.Core.Screens;
using Holdline.Game.Lobby.Barrack;
using Holdline.Game.Lobby.Main;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Lobby;

public sealed class BarrackTests
{
    private const TypeAlly Barrel = TypeAlly.Barel;

    /// <summary>The tile of the second class's first pack.</summary>
    private const string Concrete = "Barel5";

    /// <summary>
    /// OpenBarrack changes this data, so each test case loads its own copy and no price leaks into
    /// another.
    /// </summary>
    private readonly DesignData design = DesignData.Load(ContentFolder.Locate());

    [Theory]
    [InlineData(TypeUnlock.Gem, "Gem", 1)]
    [InlineData(TypeUnlock.Coin, "Gold", 0)]
    public void BuyingAPackPaysOnceAndEquipsIt(TypeUnlock price, string currency, int reports)
    {
        using var game = OpenBarrack(price, balance: 500);

        game.Click($"{Concrete}/{currency}").Click($"UiPackBarrack/{currency}");
        // Both handlers are called again after the purchase, as a late second press would. Only 40
        // of the 500 may go, which leaves 460 in the paying currency and 460 + 500 = 960 in all.
        game.Find<UiPackBarrack>().OnClickBtnGem();
        game.Find<UiPackBarrack>().OnClickBtnCoin();

        Assert.Equal((460, 960), (game.Saved(currency), game.Saved("Gem") + game.Saved("Gold")));
        Assert.Equal((0, 1), game.Data.GetEquidAlly(Barrel));
        Assert.Equal(reports, game.Services.Logged("UnlockWithGem").Count());
        Assert.Contains("In use", game.Texts(Concrete));
        Assert.False(game.Named(Concrete).FindBelow<Badge>().Single().IsLive);
        Assert.Equal("packs/concrete-1", UpgradeCardPicture(game));

        // The first pack is owned already, so going back to it costs nothing.
        game.Click("Barel0/Equip").Click("UiPackBarrack/Equip");
        Assert.Equal(460, game.Saved(currency));
        Assert.Equal("packs/drum-1", UpgradeCardPicture(game));
    }

    [Fact]
    public void TheBadgesGoWithTheGemsThatRaisedThem()
    {
        // The balance is exactly the price, so the purchase leaves nothing that could keep a badge
        // on.
        using var game = OpenBarrack(TypeUnlock.Gem, balance: 40);
        var lobbyBadge = game.Find<UiLobbyManager>().imgWarningBarrack;
        Assert.True(lobbyBadge.IsLive);
        Assert.True(game.Named(Concrete).FindBelow<Badge>().Single().IsLive);

        game.Click($"{Concrete}/Gem").Click("UiPackBarrack/Gem").Click("UiBarrack/Close");

        Assert.False(lobbyBadge.IsLive);
    }

    [Fact]
    public void GemsFromAShopOpenedOverTheBarrackRaiseItsTilesBadges()
    {
        using var game = OpenBarrack(TypeUnlock.Gem, balance: 39);

        // The 40th gem arrives while the shop covers the barrack, so the tile has to notice it
        // without being opened again.
        game.Click("AddGem").Data.AddGem(1);
        game.Click("UiShop/Close").Run(0.3f);

        Assert.True(game.Named(Concrete).FindBelow<Badge>().Single().IsLive);
    }

    [Fact]
    public void OneGemShortTheMessageRisesFromTheSamePlaceEachTime()
    {
        using var game = OpenBarrack(TypeUnlock.Gem, balance: 39);
        var message = game.Find<UiPackBarrack>().uiNotEnoughGem;

        game.Click($"{Concrete}/Gem").Click("UiPackBarrack/Gem");
        var first = (message.Node.LocalY, message.text.Alpha);
        // The second press comes while the message is partway up, and must put its height and
        // alpha back to their first values.
        game.Run(0.3f).Click("UiPackBarrack/Gem");

        Assert.True(message.IsLive);
        Assert.Equal(first, (message.Node.LocalY, message.text.Alpha));
        Assert.Equal(39, game.Saved("Gem"));
        Assert.False(game.Data.GetUnlockPack(Barrel, 0, 1));
        game.Run(message.timeMove);
        Assert.False(message.IsLive);
    }

    [Fact]
    public void EquippingWorksBeforeTheUpgradePanelExists()
    {
        // The saved key makes the first pack of class 1 owned, which is what lets it be equipped
        // as (1, 0).
        using var game = GameDriver.Start(level: 2, saved: [("UnlockAllyBarel10", 1)]);
        game.Find<UiLobbyManager>().LoadUiBarrack();

        game.Click("Barel1/Equip").Click("UiPackBarrack/Equip");

        Assert.Equal((1, 0), game.Data.GetEquidAlly(Barrel));
    }

    [Fact]
    public void DraggingFromAButtonScrollsToTheLastPackAndPressesNothing()
    {
        using var game = OpenBarrack(TypeUnlock.Gem, balance: 0);
        var from = game.Reachable($"{Concrete}/Gem")!.Node.Position;

        // Each drag starts from the point where the button first stood, whatever has scrolled
        // under it since.
        for (var i = 0; i < 8; i++)
            game.DragOnScreen(from, from + new Vector2(0, 600)).Run(0.3f);

        Assert.False(game.Shows<UiPackBarrack>());
        Assert.NotNull(game.Reachable("RangeAlly20/Gem"));
    }

    /// <summary>
    /// Needs the upgrade panel to exist already, since uiUpgrade is null before that.
    /// </summary>
    private static string UpgradeCardPicture(GameDriver game) =>
        game.Find<UiLobbyManager>().uiUpgrade!.elementUpgrades[(int)Barrel].view.figure.imgRender.Sprite.Name;

    private GameDriver OpenBarrack(TypeUnlock price, int balance)
    {
        // The price has to be set before the game starts with this design. Indexes 1 and 0 are the
        // pack behind the Barel5 tile.
        design.Unlock[Barrel].dataClassPacks[1][0].unlockInBarrack = new Unlock { TypeUnlock = price, IndexToUnlock = 40 };
        return GameDriver.Start(level: 11, balance, balance, new GameOptions { Design = design }).Click("Barrack");
    }
}
