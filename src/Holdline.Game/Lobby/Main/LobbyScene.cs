/*
 * Builds the lobby's node tree and connects its buttons to its screens. Register stores factories
 * under the scene index and the resource paths, so nothing is built until one is asked for. Build
 * then makes the root with its camera and manager, and BuildScreens lays out four canvases,
 * creates the main panels and gathers them in UiLobbyManager. Screens with a registered path get
 * just an empty layer node here, while the quest list and the pack popup are built along with the
 * scene.
 */
using Holdline.Game.Lobby.Barrack;
using Holdline.Game.Lobby.Counters;
using Holdline.Game.Lobby.Daily;
using Holdline.Game.Lobby.Map;
using Holdline.Game.Lobby.Spin;
using Holdline.Game.Lobby.Upgrade;

namespace Holdline.Game.Lobby.Main;

/// <summary>Builds the lobby.</summary>
public static class LobbyScene
{
    /// <summary>Registers the scene and the templates of its own panels.</summary>
    public static void Register(TemplateLibrary templates, DesignData design)
    {
        // The factories that need the design data capture it here, so that they can be called
        // without arguments.
        templates.SetScene(GameManager.LobbySceneIndex, () => Build(design));
        templates[LobbyPaths.Gem] = CounterLayout.BuildGem;
        templates[LobbyPaths.Coin] = CounterLayout.BuildCoin;
        templates[LobbyPaths.Upgrade] = () => UpgradeLayout.BuildPanel(design);
        templates[LobbyPaths.Barrack] = () => BarrackLayout.Build(design);
        templates[LobbyPaths.MapRender] = () => MapLayout.BuildBrowser(design);
        templates[LobbyPaths.Spin] = () => SpinLayout.Build(design.Spin);
        templates[LobbyPaths.DailyReward] = DailyLayout.BuildReward;
    }

    private static Node Build(DesignData design)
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
        // Four canvases with separate orders let hints, screens and popups be layered
        // independently of the order in which their contents are made.
        var hud = root.Canvas("Hud", CanvasOrder.Hud);
        var hints = root.Canvas("Hints", CanvasOrder.Hints);
        var screens = root.Canvas("Screens", CanvasOrder.Screens);
        var popups = root.Canvas("Popups", CanvasOrder.Popups);
        hud.Picture("lobby/shade", 0, 0, Screen.Width, Screen.Height);

        var level = MapLayout.BuildLevel(hud);
        var map = MapLayout.BuildMap(hud, design);
        // Shares the counters' height, so that the gear lines up with them in the top bar.
        var settings = hud.IconButton("Settings", "ui/icons/gear", ButtonStyle.Blue, -455, CounterLayout.Y, 116);
        var buttons = new SideButtons(hud.Child("SideButtons"));
        // The side buttons are made first, because the main panel takes several of their nodes and
        // hooks up the two offer buttons itself.
        var mainLobby = MainPanelLayout.Build(hud.Child("UiMainLobby"), buttons, hints, popups, design);

        // Initialisers run in the order they are written, and the layers below are created by
        // them, so moving a layer's line changes what is drawn over what. The first tutorial list
        // is a subset of the full one, which adds the shop, barrack and wheel buttons.
        var lobby = root.Add(new UiLobbyManager
        {
            uiMainLobby = mainLobby,
            uiLevel = level,
            uiMap = map,
            uiUnlock = UpgradeLayout.BuildUnlock(popups),
            uiPackBarrack = BarrackLayout.BuildPopup(popups),
            objTutorial = UpgradeLayout.BuildTutorial(hints),
            btnShop = buttons.Shop.Button,
            listTutorial1 = [mainLobby, level, map],
            listTutorialFull = [mainLobby, level, map, buttons.Shop.Panel, buttons.Barrack.Panel, buttons.Spin.Panel],
            imgWarnningShop = buttons.Shop.Badge,
            imgWarnningSpin = buttons.Spin.Badge,
            imgWarningBarrack = buttons.Barrack.Badge,
            imgWarningDailyQuest = buttons.Quests.Badge,
            canvasUpgrade = hud.Child("Upgrade"),

            // From back to front: the counters stay in sight over the barrack, the wheel and the quests.
            canvasBarrack = screens.Child("BarrackLayer"),
            canvasSpin = screens.Child("SpinLayer"),
            uiDailyQuest = DailyLayout.BuildQuests(screens, design.DailyQuest),
            canvasCoinGem = screens.Child("CounterLayer"),
            canvasMapRender = screens.Child("MapLayer"),
            canvasSetting = screens.Child("SettingLayer"),
            canvasDaily = popups.Child("DailyLayer"),
        });
        // Wired last, since the handlers belong to the lobby object that has just been made.
        settings.Clicked += lobby.LoadUiSetting;
        buttons.Spin.Button.Clicked += lobby.LoadUiSpin;
        buttons.Quests.Button.Clicked += () => lobby.uiDailyQuest.Show(true);
        buttons.Barrack.Button.Clicked += lobby.LoadUiBarrack;
        // Covers the buttons that exist under the map at this moment; one added later would need
        // its own handler.
        foreach (var postcard in map.Node.FindBelow<Button>())
            postcard.Clicked += lobby.LoadUiMapRender;
        return lobby;
    }
}
