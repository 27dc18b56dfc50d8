using Holdline.Engine.Particles;
using Holdline.Game.Lobby.Counters;
using static System.FormattableString;

namespace Holdline.Game.Lobby.Shop;

/// <summary>Builds the shop's rows, each as a card that fills the node it is given.</summary>
internal static class ShopCards
{
    private const float ButtonHeight = 108;
    private const int LargestPile = 3;

    public static ElementUiNuclearShop Item(Node place, DataSpecialWeapon data, TypeSpecialWeapon kind)
    {
        var name = kind == TypeSpecialWeapon.Boom ? "bomb" : "hero";
        var card = Card(place, "item", "shop/crate-" + name, "ui/icons/" + name);
        place.Term("Shop_Item" + kind, 0, place.Size.Y / 2 - 46, place.Size.X - 36, 56, 40);

        // An item's count is a tag on its crate, which leaves the top of the card to its name.
        var tag = place.Picture("ui/icons/badge", place.Size.X / 2 - 52, -46, 76, 76).Node;
        tag.Adopt(card.textNumber.Node).LocalPosition = Vector2.Zero;
        card.textNumber.Node.Size = new Vector2(56);
        return place.Add(new ElementUiNuclearShop { card = card, dataSpecialWeapon = data, typeSpecialWeapon = kind });
    }

    public static ElementUiGoldShop Gold(Node place, DataGetGold data, int id) => place.Add(new ElementUiGoldShop
    {
        card = Card(place, "gold", Pile("gold", id), "ui/icons/coin"),
        daily = Daily(place),
        dataGetGold = data,
    });

    public static ElementUiGemShop Gem(Node place, DataGetGem data, int id) => place.Add(new ElementUiGemShop
    {
        card = Card(place, "gem", Pile("gems", id), "ui/icons/gem"),
        btnConfirm = TextButton(place, "Claim", "Offer_Claim"),
        daily = Daily(place),
        dataGetGem = data,
    });

    private static string Pile(string goods, int id) => Invariant($"shop/{goods}-{Math.Min(id + 1, LargestPile)}");

    private static float ButtonY(Node place) => 86 - place.Size.Y / 2;

    private static float ButtonWidth(Node place) => place.Size.X - 36;

    private static ShopCard Card(Node place, string frame, string goods, string icon)
    {
        var (width, y) = (place.Size.X, ButtonY(place));
        place.Picture("shop/card-" + frame, 0, 0, width, place.Size.Y);
        place.Rays(0, 30, width - 16).Alpha = 0.8f;
        var picture = place.Picture(goods, 0, 30, width - 44, 226);
        var gem = PriceButton(place, "PayGems", "ui/icons/gem", ButtonStyle.Navy);
        var gold = PriceButton(place, "PayGold", "ui/icons/coin", ButtonStyle.Navy);
        var advert = PriceButton(place, "Advert", "ui/icons/advert", ButtonStyle.Green);
        advert.Label.Term = "Shop_Watch";
        return new ShopCard
        {
            imageRender = picture,
            textNumber = place.Text("", 0, place.Size.Y / 2 - 52, width - 60, 70, 60),
            btnGem = gem.Button,
            btnGold = gold.Button,
            btnReward = advert.Button,
            textGem = gem.Label,
            textCoin = gold.Label,
            uiNotEnoughGem = OnTwoLines(place.NotEnoughGem(0, y + 90, width - 16)),
            uiNotEnoughGold = OnTwoLines(place.NotEnoughGold(0, y + 90, width - 16)),
            burst = place.Child("Burst", 0, 40).Add(new ParticleEmitter(Fountain(icon)) { IsRealTime = true }),
        };
    }

    /// <summary>Fits a message to a card, in a colour that stands out from the goods.</summary>
    private static UiNotEnough OnTwoLines(UiNotEnough message)
    {
        (message.text.Wraps, message.text.Color) = (true, Color.White);
        message.Node.Size *= new Vector2(1, 2);
        return message;
    }

    private static DailyControls Daily(Node place)
    {
        var cover = place.Picture(ButtonStyle.Grey, 0, ButtonY(place), ButtonWidth(place), ButtonHeight);
        cover.Node.Picture("ui/icons/clock", 50 - ButtonWidth(place) / 2, Kit.FaceLift, 56, 56);
        cover.Node.Term("Shop_Tomorrow", 32, Kit.FaceLift, ButtonWidth(place) - 104, 70, 42);
        cover.Node.Add(new Control());
        return new DailyControls
        {
            btnFree = TextButton(place, "Free", "Shop_Free"),
            imgHide = cover,
            imgWarnningShop = place.Badge(place.Size.X / 2 - 18, place.Size.Y / 2 - 18),
        };
    }

    private static ButtonExtension TextButton(Node place, string name, string term) =>
        place.TextButton(name, term, ButtonStyle.Green, 0, ButtonY(place), ButtonWidth(place), ButtonHeight);

    private static (ButtonExtension Button, Label Label) PriceButton(Node place, string name, string icon, string frame) =>
        place.PriceButton(name, icon, frame, 0, ButtonY(place), ButtonWidth(place), ButtonHeight);

    private static ParticleStyle Fountain(string icon) => new(icon)
    {
        Burst = 12,
        Lifetime = (0.6f, 0.85f),
        Speed = (600, 1100),
        Spread = 70,
        Gravity = 2600,
        Spin = (-260, 260),
        Size = (0.45f, 0.7f),
        FadeOut = 0.25f,
    };
}
