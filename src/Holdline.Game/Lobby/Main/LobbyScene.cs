using Holdline.Game.Lobby.Barrack;
using Holdline.Game.Lobby.Counters;
using Holdline.Game.Lobby.Daily;
using Holdline.Game.Lobby.Map;
using Holdline.Game.Lobby.Offers;
using Holdline.Game.Lobby.Upgrade;

namespace Holdline.Game.Lobby.Main;

/// <summary>Builds the lobby.</summary>
public static class LobbyScene
{
    private const float SideX = 424;
    private const float TopRow = 367;
    private const float RowStep = 211;
    private const float PlayY = -155;

    /// <summary>Registers the scene and the templates of its own panels.</summary>
    public static void Register(TemplateLibrary templates, DesignData design)
    {
        templates.SetScene(GameManager.LobbySceneIndex, () => Build(design));
        templates["Ui/UiGem"] = CounterLayout.BuildGem;
        templates["Ui/UiCoin"] = CounterLayout.BuildCoin;
        templates["Ui/UiUpgrade"] = () => UpgradeLayout.BuildPanel(design);
        templates["Ui/UiBarrack"] = () => BarrackLayout.Build(design);
        templates["Ui/UiMapRender"] = () => MapLayout.BuildBrowser(design);
    }

    public static Node Build(DesignData design)
    {
        var root = new Node("Lobby");
        root.Add(new LobbyManager
        {
            timeWaitLoadDataDone = 0.2f,
            cameraLobby = root.Child("Camera").Add(new Camera { HalfHeight = 15, DrawsWorld = true }),
            uiLobbyManager = BuildScreens(root.Child("Ui"), design),
        });
        return root;
    }

    private static UiLobbyManager BuildScreens(Node root, DesignData design)
    {
        var hud = root.Canvas("Hud", CanvasOrder.Hud);
        var hints = root.Canvas("Hints", CanvasOrder.Hints);
        var screens = root.Canvas("Screens", CanvasOrder.Screens);
        var popups = root.Canvas("Popups", CanvasOrder.Popups);
        hud.Picture("ui/frames/flat", 0, 0, Screen.Width, Screen.Height).Color = Palette.Outline.Faded(0.3f);

        var level = MapLayout.BuildLevel(hud);
        var map = MapLayout.BuildMap(hud, design);
        var main = hud.Child("UiMainLobby");
        var settings = main.IconButton("Settings", "ui/icons/gear", ButtonStyle.Blue, -455, CounterLayout.Y, 116);
        var shop = SideButton(main, "Shop", "ui/icons/shop", -SideX, 0);
        var barrack = SideButton(main, "Barrack", "packs/pistol-1", -SideX, 1);
        var starter = SideButton(main, "StarterOffer", "ui/icons/gift", -SideX, 2, ButtonStyle.Purple);
        var spin = SideButton(main, "Spin", "ui/icons/wheel", SideX, 0);
        var quests = SideButton(main, "Quests", "ui/icons/quests", SideX, 1);
        var noAds = SideButton(main, "NoAdsOffer", "ui/icons/no-adverts", SideX, 2, ButtonStyle.Purple);
        var mainLobby = main.Add(new UiMainLobby
        {
            btnTapToPlay = BuildPlay(main),
            btnShop = shop.Button.Node,
            btnBarrack = barrack.Button.Node,
            objTutorialPlay = hints.Hand(170, PlayY - 30).Hidden(),
            objTutorialShop = Pointer(main, "Lobby_HintShop"),
            objTutorialBarrack = Pointer(main, "Lobby_HintBarrack"),
            canvasMoveTutorial = hints,
            objStartPackBtn = starter.Panel,
            objNoAdsPackBtn = noAds.Panel,
            objDailyQuest = quests.Panel,
            uiStarterPack = OfferLayout.BuildStarter(popups, design),
            uiNoadsPack = OfferLayout.BuildNoAds(popups, design),
            uiPack1ShopPoppup = OfferLayout.BuildPack1(popups, design),
            uiPack2ShopPoppup = OfferLayout.BuildPack2(popups, design),
        });
        starter.Button.Clicked += () => mainLobby.uiStarterPack.Show(true);
        noAds.Button.Clicked += () => mainLobby.uiNoadsPack.Show(true);

        var lobby = root.Add(new UiLobbyManager
        {
            uiMainLobby = mainLobby,
            uiLevel = level,
            uiMap = map,
            uiUnlock = UpgradeLayout.BuildUnlock(popups),
            uiPackBarrack = BarrackLayout.BuildPopup(popups),
            objTutorial = UpgradeLayout.BuildTutorial(hints),
            btnShop = shop.Button,
            listTutorial1 = [mainLobby, level, map],
            listTutorialFull = [mainLobby, level, map, shop.Panel, barrack.Panel, spin.Panel],
            imgWarnningShop = shop.Badge,
            imgWarnningSpin = spin.Badge,
            imgWarningBarrack = barrack.Badge,
            imgWarningDailyQuest = quests.Badge,
            canvasUpgrade = hud.Child("Upgrade"),

            // From back to front: the counters stay in sight over the barrack, the wheel and the quests.
            canvasBarrack = screens.Child("BarrackLayer"),
            canvasSpin = screens.Child("SpinLayer"),
            uiDailyQuest = DailyTemplates.BuildQuests(screens, design.DailyQuest),
            canvasCoinGem = screens.Child("CounterLayer"),
            canvasMapRender = screens.Child("MapLayer"),
            canvasSetting = screens.Child("SettingLayer"),
            canvasDaily = popups.Child("DailyLayer"),
        });
        settings.Clicked += lobby.LoadUiSetting;
        spin.Button.Clicked += lobby.LoadUiSpin;
        quests.Button.Clicked += () => lobby.uiDailyQuest.Show(true);
        barrack.Button.Clicked += lobby.LoadUiBarrack;
        foreach (var postcard in map.Node.FindBelow<Button>())
            postcard.Clicked += lobby.LoadUiMapRender;
        return lobby;
    }

    private static ButtonExtension BuildPlay(Node main)
    {
        var holder = main.Child("PlayHolder", 0, PlayY);
        holder.Add(new Flourish { Breath = 0.02f, Period = 1.6f });
        var play = holder.Button("Play", ButtonStyle.Green, 0, 0, 500, 170);
        play.Node.Term("Lobby_Play", 0, Kit.FaceLift, 420, 140, 100);
        return play;
    }

    /// <summary>A captioned button at the screen's edge, hidden until its panel is shown.</summary>
    private static (UiCanvas Panel, ButtonExtension Button, Badge Badge) SideButton(
        Node parent, string name, string icon, float x, int row, string frame = ButtonStyle.Navy)
    {
        var holder = parent.Child(name + "Holder", x, TopRow - row * RowStep).Hidden();
        var button = holder.Button(name, frame, 0, 0, 156, 156);
        button.Node.Picture(icon, 0, 12, 104, 104);
        button.Node.Term("Lobby_" + name, 0, -78, 200, 56, 38);
        return (holder.Add(new UiCanvas()), button, button.Node.Badge(66, 66));
    }

    /// <summary>A hand for a button at the left edge, with a word of advice beside it.</summary>
    private static Node Pointer(Node parent, string term)
    {
        var pointer = parent.Child("Pointer").Hidden();
        pointer.Bubble(term, 400, 10, 520, 170);
        pointer.Hand(20, -10);
        return pointer;
    }
}
