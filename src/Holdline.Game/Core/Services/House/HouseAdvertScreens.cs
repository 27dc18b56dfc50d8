/*
 * Lays out the house adverts from nodes and hands back the component that its caller drives. Card
 * picks a random poster and wires the countdown, poster and close buttons into a UiAdvertCard,
 * which then runs itself. Banner and Rectangle share Backdrop and return hidden images, which
 * HouseBannerSlot switches on and off. All of them hang under the stage's Persistent node.
 */
namespace Holdline.Game.Core.Services;

/// <summary>Builds the house adverts and puts them on the stage, where they outlast scene changes.</summary>
internal static class HouseAdvertScreens
{
    /// <summary>
    /// Backdrop sets the strip on the screen's bottom edge, at -Screen.Height / 2, so this height
    /// brings its top edge exactly to Kit.Floor.
    /// </summary>
    private const float BannerHeight = Kit.Floor + Screen.Height / 2;

    /// <summary>
    /// Each poster needs three packs, since AddPoster reads indexes 0 to 2; the middle one gets the
    /// large place in the centre.
    /// </summary>
    private static readonly Poster[] Posters =
    [
        new("Advert_Pitch_Barrack", Color.Hex(0x2f6fe0), ["packs/sword-3", "packs/rocket-3", "packs/flame-3"]),
        new("Advert_Pitch_Barrels", Color.Hex(0x1f9a7a), ["packs/steel-3", "packs/electric-3", "packs/concrete-3"]),
        new("Advert_Pitch_Hero", Color.Hex(0x8140d6), ["packs/grenade-3", "packs/hero", "packs/firebomb-3"]),
    ];

    /// <summary>Shows a full-screen card: with a countdown and a reward to collect, or as a plain welcome.</summary>
    public static UiAdvertCard Card(bool isRewarded)
    {
        var stage = Stage.Current;
        var poster = Posters[stage.CosmeticDice.Range(0, Posters.Length)];
        var root = new Node("Advert");
        var screen = root.Canvas("AdvertCanvas", CanvasOrder.Adverts);
        screen.Cover(Color.Lerp(poster.Color, Palette.Outline, 0.35f));
        screen.Rays(0, 60, 2900).Color = Color.Lerp(poster.Color, Color.White, 0.35f);
        AddTag(screen, -400, 860);

        var counting = screen.Child("Counting", 0, -690);
        var progress = counting.Bar("ui/frames/bar-yellow", 50, 0, 660, 64);
        var seconds = counting.Picture("ui/frames/round-blue", -310, 0, 140, 140).Node.Text("", 0, Kit.FaceLift, 100, 100, 80);
        counting.Term("Advert_KeepWatching", 50, -90, 620, 64, 44);

        var watched = screen.Child("Watched", 0, -700);
        watched.Add(new Flourish { Breath = 0.04f });
        var collect = watched.TextButton(
            "LeaveAdvert", isRewarded ? "Advert_Collect" : "Advert_Continue", ButtonStyle.Green, 0, 0, 680, 160);

        // With zero seconds the card counts as watched from the start, so a welcome shows its
        // Continue button at once. Both buttons in btnsClose close the card alike; whether a
        // reward is due depends on the time elapsed, not on the button pressed.
        var card = root.Add(new UiAdvertCard
        {
            seconds = isRewarded ? UiAdvertCard.RewardedSeconds : 0,
            imgProgress = progress,
            textSeconds = seconds,
            objCounting = counting,
            objWatched = watched,
            btnPoster = AddPoster(screen, poster, isRewarded ? poster.Pitch : "Advert_Welcome"),
            btnsClose = [collect, screen.IconButton("CloseAdvert", "ui/icons/close", ButtonStyle.Red, 450, 860, 112)],
        });
        stage.Persistent.Adopt(root);
        return card;
    }

    /// <summary>The strip along the bottom of the screen, hidden. Returns its backdrop.</summary>
    public static Image Banner()
    {
        var backdrop = Backdrop("Banner", Screen.Width, BannerHeight);
        // Six units shorter and three lower than the backdrop, the strip meets its bottom edge and
        // leaves a six-unit line of backdrop along the top, where the colour given to
        // SetBackground shows.
        var strip = backdrop.Node.Picture("ui/frames/flat", 0, -3, Screen.Width, BannerHeight - 6);
        strip.Color = Palette.Navy;
        strip.Node.ClipsChildren = true;
        strip.Node.Rays(-400, 0, 700).Color = Palette.Sky.Faded(0.6f);
        strip.Node.Picture("loading/logo", -400, 0, 220, 88);
        strip.Node.Term("Advert_Banner", 30, 2, 600, 70, 40).Color = Palette.Gold;
        AddTag(strip.Node, 440, 0);
        return backdrop;
    }

    /// <summary>The medium rectangle, hidden. Returns its backdrop.</summary>
    public static Image Rectangle()
    {
        var backdrop = Backdrop("Rectangle", 720, 600);
        backdrop.Node.Picture("loading/logo", 0, 60, 640, 400);
        backdrop.Node.Term("Advert_Banner", 0, -210, 660, 80, 48).Color = Palette.Gold;
        return backdrop;
    }

    private static Image Backdrop(string name, float width, float height)
    {
        // Positions are measured from centres: on a screen 1920 high, a box of 600 sits at -660
        // and so reaches down to -960, the bottom edge.
        var node = Stage.Current.Persistent.Canvas(name + "Canvas", CanvasOrder.Banner)
            .Box(name, 0, (height - Screen.Height) / 2, width, height).Hidden();
        node.Add(new Control());
        return node.Add(new Image("ui/frames/flat"));
    }

    /// <summary>The mark by which a player tells an advert from the game.</summary>
    private static void AddTag(Node parent, float x, float y) =>
        parent.Picture("ui/frames/pill", x, y, 150, 60).Node.Term("Advert_Tag", 0, 1, 110, 48, 34);

    private static Button AddPoster(Node screen, Poster poster, string pitch)
    {
        var art = screen.Box("Poster", 0, 120, 1000, 1300);
        art.Picture("loading/logo", 0, 410, 820, 480).Node.Add(new Flourish { Breath = 0.015f, Period = 2.4f });
        AddPack(art, poster.Packs[0], -335, -165, 300, tilt: 9);
        AddPack(art, poster.Packs[2], 335, -165, 300, tilt: -9);
        // The middle pack comes last so that it lies over its neighbours: the centres are 335
        // apart, but the half widths, 150 and 200, add up to 350.
        AddPack(art, poster.Packs[1], 0, -115, 400, tilt: 0);
        art.Ribbon(pitch, 0, -520, 1000);
        return art.Add(new Button());
    }

    private static void AddPack(Node art, string picture, float x, float y, float size, float tilt)
    {
        var frame = art.Picture("ui/frames/panel", x, y, size, size * 1.25f).Node;
        frame.LocalRotation = tilt;
        // The tilt also varies the period, so the packs bob out of step: 2.3 for a tilt of 9, 1.7
        // for -9 and 2 for 0.
        frame.Add(new Flourish { Bob = new Vector2(0, 10), Period = 2 + tilt / 30 });
        frame.Rays(0, size * 0.12f, size * 0.9f).Color = Palette.Gold;
        frame.Picture(picture, 0, size * 0.12f, size * 0.8f, size * 0.8f);
        // Three stars in a row below the picture: at size 300 they stand 69 apart and are 66 wide,
        // which leaves gaps of 3.
        for (var star = -1; star <= 1; star++)
            frame.Picture("ui/icons/star-on", star * size * 0.23f, size * -0.4f, size * 0.22f, size * 0.22f);
    }

    private sealed record Poster(string Pitch, Color Color, string[] Packs);
}
