/*
 * Assembles the node trees for the support items and hands the finished buttons, labels and nodes
 * to the components that run them. BuildPanel makes one ItemPanel for each item and gathers both
 * in a UiBtn; the two popup methods share BuildPopup for the frame, text and buttons, then add
 * their own artwork. What the player sees during a level is settled later, when ItemPanel,
 * UiItemShow and UiTutorial switch the nodes on and off.
 */
namespace Holdline.Game.Battle.Ui;

/// <summary>Builds the support panel and the two item popups.</summary>
public static class SupportLayout
{
    /// <summary>
    /// TutorialLayout aims its bomb and hero hints at these same points, so changing one moves the
    /// button, its socket and its hint together.
    /// </summary>
    public static readonly Vector2 BombPlace = new(-432, -776);
    public static readonly Vector2 HeroPlace = new(432, -776);

    private const float ButtonSize = 150;
    private const string BombIcon = "ui/icons/bomb";
    private const string HeroIcon = "ui/icons/hero";

    public static UiBtn BuildPanel(Node hud)
    {
        var support = hud.Child("Support");
        var caption = support.Picture("ui/frames/pill", 0, 894, 400, 92);
        var bomb = BuildItem(support, "Bomb", BombIcon, BombPlace, SupportItem.Bomb);
        var hero = BuildItem(support, "Hero", HeroIcon, HeroPlace, SupportItem.Hero);
        // The hero's button and count label are passed twice, in its ItemPanel and directly,
        // because UiBtn itself handles the hero's press and count text.
        return support.Add(new UiBtn
        {
            btnHero = hero.btnUse,
            textHero = hero.textCount,
            imageBgLevel = caption,
            textLevel = caption.Node.Term("Lobby_Level", 0, 0, 350, 76, 62),
            uiCanvasBoom = bomb,
            uiCanvasHero = hero,
        });
    }

    public static UiBoomShow BuildBombPopup(Node canvas)
    {
        var (popup, stage, get, reward) = BuildPopup(canvas, "Bomb", BombIcon);
        var plane = stage.Picture("battle/plane", -130, 40, 430, 390).Node;
        var bomb = stage.Picture("battle/bomb", 170, -50, 190, 310).Node;
        (plane.LocalRotation, bomb.LocalRotation) = (35, 20);
        plane.Add(new Flourish { Bob = new Vector2(0, 12), Period = 2 });
        bomb.Add(new Flourish { Breath = 0.04f });
        return popup.Root.Add(
            new UiBoomShow { uiScale = popup.Pop, btnClose = popup.AddClose(), btnGet = get, btnReward = reward });
    }

    public static UiHeroShow BuildHeroPopup(Node canvas)
    {
        var (popup, stage, get, reward) = BuildPopup(canvas, "Hero", HeroIcon);
        var hero = stage.Adopt(new Node("Figure") { LocalPosition = new Vector2(-30, -190), LocalScale = new Vector2(2.3f) });
        // The open popup holds game time, so the idle animation is set to run on real time.
        hero.Add(new Rig("hero") { IsRealTime = true }).Play(0, "idle", true);
        return popup.Root.Add(
            new UiHeroShow { uiScale = popup.Pop, btnClose = popup.AddClose(), btnGet = get, btnReward = reward });
    }

    private static ItemPanel BuildItem(Node support, string name, string icon, Vector2 place, SupportItem item)
    {
        // The empty socket is what shows before the item is unlocked and after it has been used.
        var socket = support.Picture("battle/socket", place.X, place.Y, ButtonSize - 8, ButtonSize - 8).Node;
        socket.Picture(icon, 0, 0, 84, 84).Color = Palette.Navy.Faded(0.8f);

        // A sibling of the socket, not its child, so hiding the panel leaves the socket in view.
        var panel = support.Child($"{name}Panel", place.X, place.Y).Hidden();
        var button = panel.Button(name, "ui/frames/round-blue", 0, 0, ButtonSize, ButtonSize);
        button.Node.Picture(icon, 0, Kit.FaceLift, 102, 102);
        var count = button.Node.Picture("ui/icons/badge", 56, 52, 60, 60).Node;
        // The count badge and the advert badge lie almost on the same spot; ItemPanel.Init shows
        // the first for a count above zero and the second otherwise.
        return panel.Add(new ItemPanel
        {
            item = item,
            btnUse = button,
            btnInfo = panel.Button($"{name}Info", "ui/icons/info", -66, 64, 62, 62),
            textCount = count.Text("", 0, 1, 44, 44, 36),
            objText = count,
            objReward = button.Node.Picture("ui/icons/advert", 54, 52, 68, 68).Node.Hidden(),
            isScale = true,
            scaleOffset = 0.4f,
            timeScale = 0.2f,
        });
    }

    private static (PopupFrame Popup, Node Stage, Button Get, Button Reward) BuildPopup(Node canvas, string name, string icon)
    {
        var popup = canvas.Popup($"{name}Popup", $"Support_{name}", 880, 1100);
        var stage = popup.Panel.Showcase(0, 180, 760, 520);
        popup.Panel.Paragraph($"Support_{name}About", 0, -190, 740, 180);
        var (get, getLabel) = popup.Panel.PriceButton("Use", icon, ButtonStyle.Green, 0, -400, 480, 150);
        // Same place and size as the green button: UiItemShow.Show activates one of the two, by
        // whether the player owns the item.
        var (reward, rewardLabel) = popup.Panel.PriceButton("Watch", "ui/icons/advert", ButtonStyle.Yellow, 0, -400, 480, 150);
        (getLabel.Term, rewardLabel.Term) = ("Support_Use", "Support_Free");
        return (popup, stage, get, reward);
    }
}
