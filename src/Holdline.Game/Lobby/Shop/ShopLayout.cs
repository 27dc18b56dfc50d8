using Holdline.Engine.Storage;
using Holdline.Game.Lobby.Counters;
using Holdline.Game.Lobby.Offers;

namespace Holdline.Game.Lobby.Shop;

/// <summary>Builds the shop: a stall's awning over shelves that scroll.</summary>
public static class ShopLayout
{
    private const float ViewTop = 790;

    /// <summary>How much of the list's top the awning and the sign hang over.</summary>
    private const float Overhang = 120;
    private const float CurrencyHeight = 450;

    public static Node Build(DesignData design)
    {
        var root = new Node("ShopCanvas") { Size = Screen.Size };
        var canvas = root.Add(new Canvas { Order = (int)CanvasOrder.Shop });
        var screen = root.Child("UiShop").Hidden();
        screen.Shield().Add(new Image("shop/wall"));
        var list = screen.Box("List", 0, (ViewTop + Kit.Floor) / 2, Screen.Width, ViewTop - Kit.Floor);
        var view = ScrollView.AddTo(list, Overhang);
        screen.Picture("ui/frames/flat", 0, Kit.Floor - 50, Screen.Width, 100).Color = Palette.Outline;
        var close = BuildFront(screen);

        var (shop, shelves) = (design.Shop, new ShopShelves(view.Content));
        Offer[] offers = [Offer.Pack1, Offer.Pack2];
        var packs = shelves.Fill(
            shelves.Section("Packs"), "Pack", offers.Length, 1, 440, (place, id) => BuildPack(place, offers[id], design));
        var itemsAt = shelves.Depth;
        var items = BuildItems(shelves, shop.DataSpecialWeapon);
        var goldAt = shelves.Depth;
        var gold = BuildGold(shelves, shop.DataGetGold);
        var gemsAt = shelves.Depth;
        var gems = BuildGems(shelves, shop.DataGetGem);
        shelves.Take(30);

        // There is no third pack offer; its stop is the second's.
        var pack2At = -packs[1].Node.LocalY - packs[1].Node.Size.Y / 2;
        float[] stops = [Overhang, Overhang, pack2At, pack2At, itemsAt, goldAt, gemsAt];
        var uiShop = screen.Add(new UiShop
        {
            scrollRect = view,
            canvasShop = canvas,
            objTutorialGold = Pointer(gold.elementUiGoldShops, shop.DataGetGold.ElementGetGolds.Select(row => row.Buy), "Gold"),
            objTutorialGem = Pointer(gems.elementUiGemShops, shop.DataGetGem.ElementGetGems.Select(row => row.Buy), "Gem"),
            uiEarnShop = BuildRewardPanel(screen, Offer.Pack1, design),
            uiEarnShop1 = BuildRewardPanel(screen, Offer.Pack2, design),
            uiPackShops = packs,
            uiNuclearShop = items,
            uiGoldShop = gold,
            uiGemShop = gems,
            transformScroll = view.Content,
            positionScrollTap = [.. stops.Select(depth => Math.Min(depth - Overhang, view.Limit))],
        });
        close.Clicked += () => uiShop.Show(false);
        return root.Add(new CanvasShop { uiShop = uiShop }).Node;
    }

    /// <summary>The awning with the sign and the balances on it; returns the close button.</summary>
    private static Button BuildFront(Node screen)
    {
        screen.Picture("shop/awning", 0, 838, Screen.Width, 244).Node.Add(new Control());
        screen.Picture("shop/sign", 0, 738, 468, 132).Node.Term("Shop_Title", 0, 2, 380, 90, 72).Color = Palette.Gold;
        var balances = screen.Child("Balances", -185);
        foreach (var counter in new[] { CounterLayout.BuildGem(), CounterLayout.BuildCoin() })
            balances.Adopt(counter).Get<UiCounter>().btnAdd?.Node.Hidden();
        return screen.IconButton("Close", "ui/icons/close", ButtonStyle.Navy, 455, CounterLayout.Y, 116);
    }

    private static UiPackShop BuildPack(Node place, Offer offer, DesignData design)
    {
        OfferArt.Banner(place, offer, design);
        place.Term(offer.TitleTerm, 205, 150, 520, 80, 62).Color = Palette.Gold;
        OfferArt.Contents(place, offer, design, 205, 16, 0.66f);
        var confirm = place.TextButton("Claim", "Offer_Claim", ButtonStyle.Green, 205, -138, 400, 112);
        var taken = place.Picture(ButtonStyle.Grey, 205, -138, 400, 112);
        taken.Node.Picture("ui/icons/check", -140, Kit.FaceLift, 64, 64);
        taken.Node.Term("Offer_Claimed", 36, Kit.FaceLift, 270, 80, 48);
        taken.Node.Add(new Control());
        return place.Add(new UiPackShop { btnConfirm = confirm, imgLock = taken });
    }

    private static UiEarnShop BuildRewardPanel(Node screen, Offer offer, DesignData design)
    {
        var (root, done) = OfferArt.RewardPanel(screen, offer, design);
        var panel = root.Add(new UiEarnShop());
        done.Clicked += () => panel.Show(false);
        return panel;
    }

    private static UiNuclearShop BuildItems(ShopShelves shelves, DataSpecialWeapon data)
    {
        var section = shelves.Section("Items");
        var rows = shelves.Fill(section, "Item", data.ElementGetSpecials.Count, 4, 420, (place, id) =>
            ShopCards.Item(place, data, id % 2 == 0 ? TypeSpecialWeapon.Boom : TypeSpecialWeapon.Hero));
        return section.Add(new UiNuclearShop { elementUiNuclearShops = rows });
    }

    private static UiGoldShop BuildGold(ShopShelves shelves, DataGetGold data)
    {
        var section = shelves.Section("Gold");
        var rows = shelves.Fill(
            section, "Gold", data.ElementGetGolds.Count, 3, CurrencyHeight, (place, id) => ShopCards.Gold(place, data, id));
        return section.Add(new UiGoldShop { elementUiGoldShops = rows });
    }

    private static UiGemShop BuildGems(ShopShelves shelves, DataGetGem data)
    {
        var section = shelves.Section("Gems");
        var rows = shelves.Fill(
            section, "Gem", data.ElementGetGems.Count, 3, CurrencyHeight, (place, id) => ShopCards.Gem(place, data, id));
        return section.Add(new UiGemShop { elementUiGemShops = rows });
    }

    /// <summary>A hand on a section's free button, with a word of advice on the side that has room.</summary>
    private static Node Pointer(IReadOnlyList<ElementUiCurrencyShop> rows, IEnumerable<Buy> prices, string currency)
    {
        var id = prices.ToList().FindIndex(price => price.TypeBuy == TypeBuy.Reward);
        if (id < 0)
            throw new ContentException(DataFiles.Shop, $"the tutorial needs a {currency} offer of the kind Reward.");

        var row = rows[id];
        var pointer = row.Node.Child("Pointer" + currency, 0, row.daily.btnFree.Node.LocalY).Hidden();
        pointer.Bubble("Shop_Hint" + currency, row.Node.LocalX > 0 ? -430 : 430, 190, 500, 190);

        // The hand comes from the side, or the banner strip would cut it off at the last row.
        pointer.Hand(90, 10).LocalRotation = 50;
        return pointer;
    }
}
