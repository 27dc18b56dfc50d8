/*
 * Assembles each offer popup from the same parts: a banner, a line of text, tiles of contents, a
 * claim button and a reward panel. The public methods differ in the offer and in the component
 * they create; Build does the rest and wires the buttons. Claim leads to OnBuyConplete, which
 * swaps the offer for the reward panel, and Done to OnBuyDone, which closes both.
 */
namespace Holdline.Game.Lobby.Offers;

/// <summary>Builds the lobby's four offer popups, hidden, under a canvas.</summary>
public static class OfferLayout
{
    private const float BannerY = 295;

    public static UiNoadsPack BuildNoAds(Node canvas, DesignData design) =>
        Build(canvas, Offer.NoAds, design, (panel, earn) => new UiNoadsPack { uiScale = panel, uiCanvasEarn = earn });

    public static UiPack1ShopPoppup BuildPack1(Node canvas, DesignData design) =>
        Build(canvas, Offer.Pack1, design, (panel, earn) => new UiPack1ShopPoppup { uiScale = panel, uiCanvasEarn = earn });

    public static UiPack2ShopPoppup BuildPack2(Node canvas, DesignData design) =>
        Build(canvas, Offer.Pack2, design, (panel, earn) => new UiPack2ShopPoppup { uiScale = panel, uiCanvasEarn = earn });

    public static UiStarterPack BuildStarter(Node canvas, DesignData design) =>
        Build(canvas, Offer.Starter, design, (panel, earn) =>
            new UiStarterPack { uiScale = panel, uiCanvasEarn = earn, textTime = BuildClock(panel.Node) });

    /// <summary>
    /// The caller's delegate creates the popup, because its required fields must be set on the
    /// concrete type.
    /// </summary>
    private static T Build<T>(Node canvas, Offer offer, DesignData design, Func<UiCanvas, UiCanvas, T> create)
        where T : UiOfferPopup
    {
        var frame = canvas.Popup(offer.Name + "Popup", offer.TitleTerm, 980, 1200);
        var banner = frame.Panel.Child("Banner", 0, BannerY);
        banner.LocalScale = new Vector2(0.9f);
        OfferArt.Banner(banner, offer, design);
        OfferArt.Foreground(banner, offer);
        frame.Panel.Paragraph($"Offer_{offer.Name}_Text", 0, -4, 860, 110, 42);
        OfferArt.Contents(frame.Panel, offer, design, 0, -214, 1);

        var holder = frame.Panel.Child("ClaimHolder", 0, -456);
        holder.Add(new Flourish { Breath = 0.025f });
        var confirm = holder.TextButton("Claim", "Offer_Claim", ButtonStyle.Green, 0, 0, 480, 144);
        // The reward panel hangs on the root, not on the part that OnBuyConplete switches off, so
        // it can show when the rest has gone.
        var (earn, done) = OfferArt.RewardPanel(frame.Root, offer, design);
        var popup = frame.Root.Add(create(frame.Pop, earn.Add(new UiCanvas())));
        confirm.Clicked += popup.OnBuyConplete;
        done.Clicked += popup.OnBuyDone;
        frame.AddClose().Clicked += () => popup.Show(false);
        return popup;
    }

    private static Label BuildClock(Node panel)
    {
        // The pill lies 192 below the banner's centre, close to the banner's lower edge, which is
        // 440 × 0.9 / 2 = 198 below.
        var pill = panel.Picture("ui/frames/pill", 0, BannerY - 192, 320, 76).Node;
        pill.Picture("ui/icons/clock", -140, 0, 88, 88);
        return pill.Text("", 26, 0, 220, 64, 48);
    }
}
