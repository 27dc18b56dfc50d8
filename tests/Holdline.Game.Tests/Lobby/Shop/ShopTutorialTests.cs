/*
 * Follows the shop's tutorial at level 9, where pointers mark the free gold and gem claims and the
 * list cannot be dragged until both are made. Pointers reports which marks are visible, and
 * Scrolls tries a real drag to tell whether the list is held. The other two tests show the list
 * free and unmarked on a later level and with the tutorial turned off.
 */
using Holdline.Game.Lobby.Main;
using Holdline.Game.Lobby.Shop;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Lobby.Shop;

public sealed class ShopTutorialTests
{
    [Theory]
    [InlineData("Gold", "Gem")]
    [InlineData("Gem", "Gold")]
    public void TheListIsHeldUntilBothClaimsAreMadeAndAVisitResumesWhereTheLastLeftOff(string first, string second)
    {
        using var game = ShopSteps.Start(level: 9).Click("Shop");
        Assert.Equal(["Gold"], Pointers(game));
        Assert.False(game.Scrolls());

        // The gem row claims out of the pointed order, since the first pointer is on gold either
        // way; the next visit must point at whichever claim is left.
        game.Click(first + "0/Free").Click("Close");
        Assert.Empty(Pointers(game));

        game.Click("AddGold").Run(0.3f);
        Assert.Equal([second], Pointers(game));
        Assert.False(game.Scrolls());
        var shop = game.Find<UiShop>();
        var pointer = second == "Gold" ? shop.objTutorialGold : shop.objTutorialGem;
        // The pointer has to lie over the button itself, not merely be active.
        Assert.True(game.Reachable(second + "0/Free")!.Node.Bounds.Contains(pointer.Position));

        game.Click(second + "0/Free");
        Assert.Empty(Pointers(game));
        Assert.True(game.Scrolls());
        Assert.Equal(1, game.Saved("TutorialShop"));
        Assert.False(game.Find<UiMainLobby>().objTutorialShop.Active);
    }

    [Fact]
    public void AnAbandonedTutorialLeavesTheShopFreeOnLaterLevels()
    {
        using var game = ShopSteps.Start(level: 9).Click("Shop").Click("Gold0/Free").Click("Close");

        // One claim is still open, yet level 11 shows no pointer and does not hold the list.
        game.Root.OnChooseLevel(11);
        game.WaitForScene().Click("Shop");

        Assert.Empty(Pointers(game));
        Assert.True(game.Scrolls());
    }

    [Fact]
    public void ItCanBeTurnedOff()
    {
        using var game = ShopSteps.Start(level: 9, noTutorial: true).Click("Shop");

        Assert.Empty(Pointers(game));
        Assert.True(game.Scrolls());
    }

    /// <summary>
    /// Looks at the whole parent chain, so pointers inside a closed shop count as hidden.
    /// </summary>
    private static IEnumerable<string> Pointers(GameDriver game)
    {
        var shop = game.Find<UiShop>();
        if (shop.objTutorialGold.IsActiveInHierarchy)
            yield return "Gold";
        if (shop.objTutorialGem.IsActiveInHierarchy)
            yield return "Gem";
    }
}
