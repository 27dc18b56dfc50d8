/*
 * Assembles the win and lose screens, both hidden until UiResult shows them. Each gets its scenery
 * from ResultArt first, then BuildView adds the amounts, claim buttons, dial, decline button,
 * bonus medals and closing popup. The parts travel in a ResultView to UiWin or UiLose, which drive
 * them. The labels for amounts and multipliers start empty: UiResult, Dial.Start and
 * TapReward.Init write them. The hasGems flag decides whether there are gem labels on the screen
 * itself and how the gold is placed.
 */
namespace Holdline.Game.Battle.Ui;

/// <summary>Builds the win and lose screens.</summary>
public static class ResultLayout
{
    private const float DialY = -160;
    private const float ClaimY = -630;

    /// <summary>
    /// Clockwise from the top, 45 degrees each. X2 fills four of the eight sectors, X3 two, X4 and
    /// X5 one each, so this list sets the odds of a blind press. The label angles and Dial.Sector
    /// follow its length, but the dial's picture does not.
    /// </summary>
    private static readonly TypeSpin[] Sectors =
        [TypeSpin.X2, TypeSpin.X3, TypeSpin.X2, TypeSpin.X4, TypeSpin.X2, TypeSpin.X3, TypeSpin.X2, TypeSpin.X5];

    /// <summary>In the order of <see cref="TypeSpin"/>.</summary>
    private static readonly Color[] MultiplierColors =
        [Color.White, Color.Hex(0xeaffc9), Color.Hex(0xffe0fb), Color.Hex(0xfff07a)];

    public static UiWin BuildWin(Node canvas)
    {
        var screen = canvas.Child("Win").Hidden();
        ResultArt.Victory(screen);
        return screen.Add(new UiWin(BuildView(screen, hasGems: true)));
    }

    /// <summary>
    /// Without gems, textGem and textGemReward are null. UiResult writes to them only through
    /// null-conditional access, and UiLose earns no gems.
    /// </summary>
    public static UiLose BuildLose(Node canvas)
    {
        var screen = canvas.Child("Lose").Hidden();
        ResultArt.Defeat(screen);
        return screen.Add(new UiLose(BuildView(screen, hasGems: false)));
    }

    private static ResultView BuildView(Node screen, bool hasGems)
    {
        var body = screen.Child("Earnings").Entering(0);
        var reward = body.Picture("ui/frames/panel-dark", 0, -512, hasGems ? 540 : 330, 150).Node.Child("Multiplied", 0, 16);
        // Both groups hold a claim button at the same place, and UiResult.OnEndgame makes just one
        // of them active: Free on the first paying level, Advert on the others. The pointing hand
        // belongs to the Free group, so it comes and goes with it.
        var (free, advert) = (body.Child("Free"), body.Child("Advert"));
        var btnRewardFree = ClaimButton(free, "FreeReward", "Result_Free", "ui/icons/gift", ButtonStyle.Yellow);
        var btnReward = ClaimButton(advert, "Reward", "Result_Claim", "ui/icons/advert", ButtonStyle.Green);
        free.Hand(250, ClaimY - 20);
        var dial = BuildDial(body);

        // It lies where the battle bar was, so it comes late: a tap meant for a unit must not throw the multiplier away.
        var decline = body.Child("Decline", 0, -790).Entering(0.9f);
        return new ResultView
        {
            textEarn = Amount(Plate(body, hasGems ? -205 : 0), "ui/icons/coin", 0, 340, 104),
            textGem = hasGems ? Amount(Plate(body, 205), "ui/icons/gem", 0, 340, 104) : null,
            textReward = Amount(reward, "ui/icons/coin", hasGems ? -115 : 0, 250, 72),
            textGemReward = hasGems ? Amount(reward, "ui/icons/gem", 135, 210, 72) : null,
            objReward = advert,
            objRewardFree = free,
            btnReward = btnReward,
            btnRewardFree = btnRewardFree,
            btnNoThanks = decline.TextButton("NoThanks", "Result_NoThanks", ButtonStyle.Navy, 0, 0, 420, 110),
            dial = dial,
            objBonusBoom = Bonus(body, "ui/icons/bomb"),
            objBonusHero = Bonus(body, "ui/icons/hero"),
            tapReward = BuildTapReward(screen, hasGems),
        };
    }

    private static Node Plate(Node body, float x) => body.Picture("ui/frames/panel-dark", x, 182, 380, 128).Node;

    /// <summary>An icon with a number beside it; returns the number.</summary>
    private static Label Amount(Node parent, string icon, float x, float width, float height)
    {
        var row = parent.Child("Amount", x, 3);
        // The icon takes a square at the row's left end and the number the rest. With a width of
        // 340 and a height of 104 the icon is centred at -118 and is 93.6 across, and the text box
        // is centred at 41.6 and is 236 wide.
        row.Picture(icon, (height - width) / 2, 0, height * 0.9f, height * 0.9f);
        return row.Text("", height * 0.4f, 0, width - height, height, height * 0.7f);
    }

    private static ButtonExtension ClaimButton(Node group, string name, string term, string icon, string frame)
    {
        // The breathing runs on a wrapper node, which keeps it apart from the button's own dip
        // when pressed.
        var breathing = group.Child("Breathing", 0, ClaimY);
        breathing.Add(new Flourish { Breath = 0.02f });
        var (button, label) = breathing.PriceButton(name, icon, frame, 0, 0, 620, 170);
        label.Term = term;
        return button;
    }

    private static Dial BuildDial(Node body)
    {
        var face = body.Picture("results/dial", 0, DialY, 540, 540).Node;
        // The query is lazy: the labels are made when textSpin spreads it below, before the needle
        // is added, so the needle lies over them. Enumerating it a second time would make a second
        // set of labels.
        var labels = Sectors.Select((_, i) =>
        {
            // The middle of sector i, with sine as x and cosine as y, so that the angle runs
            // clockwise from the top as Dial.Sector counts it. Sector 0 lies at 22.5 degrees,
            // which puts its label at about (64, 155).
            var (sin, cos) = float.SinCosPi((2 * i + 1f) / Sectors.Length);
            return face.Text("", sin * 168, cos * 168, 120, 80, 60);
        });
        // The three lists must keep the same order and length, because Dial.Start walks them with
        // one index.
        return new Dial
        {
            typeSpins = Sectors,
            colorTypeSpin = [.. Sectors.Select(sector => MultiplierColors[(int)sector])],
            textSpin = [.. labels],
            imgSpin = face.Child("Needle").Add(new SpriteRenderer("results/needle")).Node,
        };
    }

    private static Node Bonus(Node body, string icon)
    {
        // Both medals take this same place beside the dial. They cannot meet, since UiResult shows
        // them on different levels.
        var bonus = body.Child("Bonus", 400, DialY).Hidden();
        bonus.Rays(0, 0, 340);
        var medal = bonus.Picture("ui/frames/round-blue", 0, 0, 170, 170).Node;
        medal.Add(new Flourish { Breath = 0.05f });
        medal.Picture(icon, 0, Kit.FaceLift, 112, 112);
        medal.Text("+1", 52, -58, 100, 70, 58);
        bonus.Term("Result_Bonus", 0, 122, 220, 60, 44).Color = Palette.Gold;
        return bonus;
    }

    private static TapReward BuildTapReward(Node screen, bool hasGems)
    {
        var popup = screen.Popup("TapReward", "Result_Reward", 860, 800);

        // The usual cover would let the dial's texts show through.
        popup.Root.Cover(Palette.Outline.Faded(0.9f));
        popup.Root.Rays(0, 20, 1700).Color = Palette.Gem.Faded(0.6f);
        // The cover and the rays were added to the root after the panel and would hide it. What is
        // added to the root from here on lies in front of the panel.
        popup.Panel.BringToFront();
        var window = popup.Panel.Showcase(0, 70, 760, 480);
        window.Picture("results/loot", 0, -10, 520, 400).Node.Add(new Flourish { Breath = 0.025f });
        var gold = popup.Panel.Picture("ui/frames/pill", hasGems ? -195 : 0, -268, 370, 124).Node;
        // This is built for the lose screen too, where it would overlap the centred gold;
        // TapReward.Init switches it off there.
        var gems = popup.Panel.Picture("ui/frames/pill", 195, -268, 370, 124).Node;
        popup.Root.Confetti(0, 260);
        popup.Root.Term("Result_Continue", 0, -500, 900, 90, 60).Node.Add(new Flourish { Breath = 0.04f });
        // The tap area reaches from the floor to the top of the screen. With a height of 2000 and
        // a floor at -900, say, it is 1900 high and centred at 50, so it spans -900 to 1000.
        var aboveTheFloor = Screen.Height / 2f - Kit.Floor;
        return popup.Root.Add(new TapReward
        {
            uiScale = popup.Pop,
            textCoin = Amount(gold, "ui/icons/coin", 0, 330, 96),
            textGem = Amount(gems, "ui/icons/gem", 0, 330, 96),
            objGem = gems,
            btnTapToContinue = popup.Root.Box("Continue", 0, Kit.Floor + aboveTheFloor / 2, Screen.Width, aboveTheFloor)
                .Add(new ButtonExtension()),
        });
    }
}
