using System.Globalization;

namespace Holdline.Game.Lobby.Spin;

/// <summary>Builds the lucky wheel's screen and its prize popup.</summary>
public static class SpinLayout
{
    private const float WheelY = -10;
    private const float PrizeRadius = 268;
    private const float BulbRadius = 422;
    private const int Bulbs = 24;
    private const float ButtonY = -735;
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 170;

    public static Node Build(DataSpin dataSpin)
    {
        var root = new Node("Spin").Hidden();
        root.Shield().Add(new Image("spin/stage"));
        root.Rays(0, WheelY, 1500).Color = Palette.Gold.Faded(0.45f);
        var stage = root.Child("Stage");
        stage.Ribbon("Spin_Title", 0, 630, 780);
        root.Add(new UiSpin
        {
            uiScale = stage.Popping(),
            btnClose = root.IconButton("Close", "ui/icons/close", ButtonStyle.Red, -455, 870, 112),
            spinWheel = BuildWheel(stage, dataSpin, BuildPrizePanel(root)),
        });
        return root;
    }

    private static SpinWheel BuildWheel(Node stage, DataSpin dataSpin, UiEarnSpin prizePanel)
    {
        stage.Picture("spin/stand", 0, WheelY - 470, 680, 300);
        var node = stage.Child("Wheel", 0, WheelY);
        var face = node.Picture("spin/face", 0, 0, 792, 792).Node;
        face.LocalRotation = SpinWheel.SegmentAngle / 2;
        node.Picture("spin/rim", 0, 0, 940, 940);
        node.Picture("spin/hub", 0, 0, 192, 192);

        var buttons = stage.Child("Buttons", 0, ButtonY);
        var (advert, advertLabel) =
            buttons.PriceButton("AdvertSpin", "ui/icons/advert", ButtonStyle.Blue, 0, 0, ButtonWidth, ButtonHeight);
        advertLabel.Term = "Spin_Spin";
        var wheel = node.Add(new SpinWheel
        {
            segmentPrefab = BuildSegment,
            wheelCenter = face,
            dataSpin = dataSpin,
            uiEarnSpin = prizePanel,
            btnFree = buttons.TextButton("FreeSpin", "Spin_Free", ButtonStyle.Green, 0, 0, ButtonWidth, ButtonHeight),
            btnReward = advert,
            btnGem = Priced(buttons.Button("GemSpin", ButtonStyle.Yellow, 0, 0, ButtonWidth, ButtonHeight).Node).Get<Button>(),
            objHideBtnGem = Priced(buttons.Picture(ButtonStyle.Grey, 0, 0, ButtonWidth, ButtonHeight).Node),
            imgWarnningShop = buttons.Badge(ButtonWidth / 2 - 14, ButtonHeight / 2 - 10),
        });
        wheel.objHideBtnGem.Add(new Control());
        node.Add(new WheelLights
        {
            wheel = wheel,
            bulbs = [.. Enumerable.Range(0, Bulbs).Select(i => OnDial(360f / Bulbs * i, BulbRadius))
                .Select(at => node.Picture("spin/bulb", at.X, at.Y, 92, 92))],
            pointer = node.Child("Pointer", 0, 470).Add(new SpriteRenderer("spin/pointer")).Node,
        });
        return wheel;
    }

    private static Node Priced(Node button)
    {
        button.Term("Spin_Spin", -105, Kit.FaceLift, 240, 120, 72);
        button.Picture("ui/icons/gem", 75, Kit.FaceLift, 92, 92);
        button.Text(SpinWheel.GemPrice.ToString(CultureInfo.InvariantCulture), 175, Kit.FaceLift, 120, 120, 72);
        return button;
    }

    /// <summary>The point at an angle clockwise from the top.</summary>
    private static Vector2 OnDial(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos) * radius;
    }

    private static Node BuildSegment()
    {
        var segment = new Node("Segment");
        segment.Add(new LuckySlot { view = BuildPrize(segment, OnDial(SpinWheel.SegmentAngle / 2, PrizeRadius), 124) });
        return segment;
    }

    private static PrizeView BuildPrize(Node parent, Vector2 at, float size)
    {
        var node = parent.Child("Prize", at.X, at.Y);
        return node.Add(new PrizeView
        {
            frame = new Vector2(size),
            picture = node.Picture("spin/gold", 0, 0, size, size),
            amount = node.Text("", 0, -size * 0.42f, size * 1.2f, size * 0.6f, size * 0.38f),
        });
    }

    private static UiEarnSpin BuildPrizePanel(Node root)
    {
        var panel = root.Child("PrizePanel").Hidden();
        var popup = panel.Popup("PrizePopup", "Spin_Won", 800, 1060);
        var view = BuildPrize(popup.Panel.Showcase(0, 160, 700, 540), Vector2.Zero, 330);
        view.Node.Add(new Flourish { Breath = 0.04f });
        var (twice, twiceLabel) = popup.Panel.PriceButton("ClaimTwice", "ui/icons/advert", ButtonStyle.Yellow, 0, -220, 560, 150);
        twiceLabel.Term = "Spin_ClaimTwice";
        var prizePopup = popup.Root.Add(new UiEarnX1
        {
            uiScale = popup.Pop,
            view = view,
            btnClaimX2 = twice,
            btnClaim = popup.Panel.TextButton("Claim", "Spin_Claim", ButtonStyle.Green, 0, -390, 420, 130),
            btnClaimSkin = popup.Panel.TextButton("ClaimSkin", "Spin_ClaimSkin", ButtonStyle.Green, 0, -305, 560, 170),
        });
        popup.Root.Confetti(0, 300);
        return panel.Add(new UiEarnSpin { uiEarnX1 = prizePopup });
    }
}
