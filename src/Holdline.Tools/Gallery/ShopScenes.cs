/*
 * Photographs the shop, its tutorial and the offers shown in the lobby. Shop and Tutorial click
 * their way in, while Offer clicks nothing before its first picture, so the level alone decides
 * which offer appears. Changing a level in All can therefore put another offer under the same file
 * name.
 */
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Lobby.Shop;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Gallery;

/// <summary>The shop and the lobby's offers.</summary>
public static class ShopScenes
{
    public static IEnumerable<Scene> All =>
    [
        new("shop", Shop),
        new("shop-tutorial", Tutorial),
        new("shop-offer-no-ads", studio => Offer(studio, level: 6)),
        new("shop-offer-starter", studio => Offer(studio, level: 10)),
        new("shop-offer-rocket", studio => Offer(studio, level: 14)),
        new("shop-offer-flame", studio => Offer(studio, level: 25)),
    ];

    private static void Shop(Studio studio)
    {
        // Stamping the free gems with the game's first day, with a count of 4, makes them used up
        // from the start.
        var today = Stamp.Write(GameDriver.FirstDay.DateTime);
        (string, object)[] gemsUsedUp = [("FreeGemShop", today), ("RewardGemShop", today), ("Number_RewardGemShop", 4)];
        using var game = GameDriver.Start(level: 17, gold: 12450, gems: 20, saved: gemsUsedUp);
        game.Click("Shop").Run(1);
        studio.SnapLanguages();
        game.Click("Pack0/Claim").Run(0.5f);
        studio.Snap("reward");
        game.Click("Done");
        // No time runs between the click and this snap, so it shows the shop just as the popup is
        // dismissed.
        studio.Snap("taken");
        // The currency buttons clicked next belong to the gem part of the shop, so it is scrolled
        // there first.
        game.Find<UiShop>().ScrollTo(TypeGoShop.Gem);
        game.Run(0.3f).Click("Gold2/PayGems").Click("Gold0/Free").Run(0.15f);
        studio.SnapLanguages("currencies");
    }

    private static void Tutorial(Studio studio)
    {
        using var game = GameDriver.Start(level: 9, gold: 420);
        game.Click("Shop").Run(0.4f);
        studio.SnapLanguages("gold");
        game.Click("Gold0/Free").Run(1.2f);
        studio.SnapLanguages("gems");
    }

    private static void Offer(Studio studio, int level)
    {
        using var game = GameDriver.Start(level).Run(1);
        studio.SnapLanguages();
        game.Click("Claim").Run(0.5f);
        studio.SnapLanguages("reward");
    }
}
