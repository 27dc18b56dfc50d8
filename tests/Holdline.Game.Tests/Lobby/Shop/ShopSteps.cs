using System.Numerics;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Records;
using Holdline.Game.Lobby.Shop;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Lobby.Shop;

/// <summary>What the shop's tests do over and over.</summary>
internal static class ShopSteps
{
    /// <summary>The game with a shop of fixed prices, so that tuning the real one breaks no test.</summary>
    public static GameDriver Start(int level = 12, int gold = 0, int gems = 0, bool noTutorial = false)
    {
        var design = DesignData.Load(ContentFolder.Locate());
        design.Shop.DataSpecialWeapon.ElementGetSpecials =
        [
            new() { Buy = Price(TypeBuy.Gem, 10), IndexEarn = 2 },
            new() { Buy = Price(TypeBuy.Gold, 99.5f), IndexEarn = 3 },
            new() { Buy = Price(TypeBuy.Reward), IndexEarn = 1 },
            new() { Buy = Price(TypeBuy.Reward), IndexEarn = 1 },
        ];
        design.Shop.DataGetGold.ElementGetGolds =
        [
            new() { Buy = Price(TypeBuy.Reward), IndexEarn = 80, IndexGrow = 1 },
            new() { Buy = Price(TypeBuy.Gem, 10), IndexEarn = 100, IndexGrow = 1.5f },
        ];
        design.Shop.DataGetGem.ElementGetGems =
        [
            new() { Buy = Price(TypeBuy.Reward), IndexEarn = 5 },
            new() { Buy = Price(TypeBuy.Gold, 100), IndexEarn = 7 },
            new() { Buy = Price(TypeBuy.Money), IndexEarn = 40 },
        ];
        return GameDriver.Start(level, gold, gems, new GameOptions { Design = design, NoTutorial = noTutorial });
    }

    /// <summary>Opens the shop at its end, where the items, the gold and the gems are all in reach.</summary>
    public static GameDriver OpenShelves(this GameDriver game) => game.Click("AddGem").Run(0.3f);

    /// <summary>Drags the list and tells whether it moved.</summary>
    public static bool Scrolls(this GameDriver game)
    {
        var content = game.Find<UiShop>().transformScroll;
        var before = content.LocalY;
        game.DragOnScreen(Vector2.Zero, new Vector2(0, before > 0 ? -300 : 300));
        return content.LocalY != before;
    }

    private static Buy Price(TypeBuy kind, float price = 0) => new() { TypeBuy = kind, Index = price };
}
