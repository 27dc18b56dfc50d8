using Holdline.Game.Battle;

namespace Holdline.Game.Lobby.Offers;

/// <summary>The pictures of an offer, shared by its popup and its place in the shop.</summary>
internal static class OfferArt
{
    private const float GroundY = -172;
    private const float TileSize = 240;
    private const float TileStep = 264;

    /// <summary>A scene of 1000 x 440 with the offer's soldier on its left.</summary>
    public static void Banner(Node parent, Offer offer, DesignData design)
    {
        parent.Picture(offer.Banner, 0, 0, 1000, 440);
        if (offer.Pack is { } pack)
            Soldier(parent, pack, design, -320, GroundY, 2.9f);
        parent.Twinkles(-290, 20, 340, 340);
    }

    /// <summary>Fills the banner's right half where no text goes there: with treasure, or with zombies to shoot at.</summary>
    public static void Foreground(Node banner, Offer offer)
    {
        if (offer == Offer.Pack1 || offer == Offer.Pack2)
        {
            banner.Figure("walker", "walker-2", "run", 190, GroundY + 18, new Vector2(-2, 2));
            banner.Figure("walker", "walker-1", "run", 360, GroundY - 8, new Vector2(-2.3f, 2.3f));
            return;
        }

        banner.Rays(215, -20, 390);
        banner.Picture(Hoard(offer), 215, -26, 460, 324);
    }

    /// <summary>A line of tiles, one for each thing in the offer.</summary>
    public static void Contents(Node parent, Offer offer, DesignData design, float x, float y, float scale)
    {
        var line = parent.Child("Contents", x, y);
        line.LocalScale = new Vector2(scale);
        if (offer.Pack is { } pack)
        {
            var packs = design.Unlock[pack.Kind];
            var caption = Tile(line, "item", packs.spritesRenderFollowLevel[FlatIndex(pack, design)]);
            caption.ShowTranslated(packs.GetTitle(pack.IdClass, pack.IdPack));
        }

        if (offer.Gems > 0)
            Tile(line, "gem", "shop/gems-2").Text = NumberToString.ChangeNumberToString(offer.Gems);
        if (offer.Gold > 0)
            Tile(line, "gold", "shop/gold-2").Text = NumberToString.ChangeNumberToString(offer.Gold);
        Tile(line, "item", "ui/icons/no-adverts").Term = "Offer_NoAds";
        for (var i = 0; i < line.Children.Count; i++)
            line.Children[i].LocalX = (i - (line.Children.Count - 1) / 2f) * TileStep;
    }

    /// <summary>A hidden full-screen celebration of the offer, and the button that ends it.</summary>
    public static (Node Root, Button Done) RewardPanel(Node parent, Offer offer, DesignData design)
    {
        var root = parent.Child("Reward").Hidden();
        root.Cover(Palette.Outline.Faded(0.94f));
        root.Rays(0, 220, 1300).Color = Palette.Gold;
        if (offer.Pack is { } pack)
            Soldier(root, pack, design, -40, -10, 4.4f);
        else
            root.Picture(Hoard(offer), 0, 210, 660, 466).Node.Add(new Flourish { Breath = 0.03f });

        root.Ribbon("Offer_Reward", 0, 660, 860);
        Contents(root, offer, design, 0, -250, 1.1f);
        root.Twinkles(0, 220, 800, 800);
        root.Confetti(0, 220);
        return (root, root.TextButton("Done", "Offer_Done", ButtonStyle.Yellow, 0, -590, 460, 144));
    }

    private static string Hoard(Offer offer) => offer.Gold > 0 ? "offers/gold-hoard" : "offers/gem-hoard";

    private static int FlatIndex(OfferedPack pack, DesignData design) =>
        design.Unlock[pack.Kind].GetLevelAlly(pack.IdPack, pack.IdClass) - 1;

    private static void Soldier(Node parent, OfferedPack pack, DesignData design, float x, float y, float scale)
    {
        var skin = design.SkinChar.GetNameSkin((int)pack.Kind, FlatIndex(pack, design));
        if (AllyClasses.RigOf(pack.Kind) is { } rig)
            parent.Figure(rig, skin, "idle", x, y, new Vector2(scale));
    }

    /// <summary>Adds a tile and returns its empty caption.</summary>
    private static Label Tile(Node line, string frame, string picture)
    {
        var tile = line.Picture("shop/card-" + frame, 0, 0, TileSize, TileSize).Node;
        tile.Picture(picture, 0, 26, 180, 150);
        return tile.Text("", 0, -72, TileSize - 30, 60, 48);
    }
}
