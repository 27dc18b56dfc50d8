/*
 * Assembles the persistent node tree in code, handing each manager what it depends on. The save is
 * mended first, then the GameManager component is added, then the services are built on the same
 * root, and the optional warm-up comes last. Build reads Stage.Current, so the stage must be set
 * before the call.
 */
using Holdline.Game.Core.Loading;
using Holdline.Game.Core.Sound;
using Holdline.Game.Lobby.Shop;

namespace Holdline.Game.Core.Root;

/// <summary>Builds all that lasts for the whole run.</summary>
public static class StartScene
{
    public static Node Build(DesignData design, Platform platform, GameOptions options)
    {
        var stage = Stage.Current;
        var root = new Node("GameManager");
        var dataManager = new DataManager(stage.Preferences, new LocalCalendar(stage.Time), design);
        // Runs before the sound and vibrate managers and the services are given the data manager,
        // so they start from the mended save.
        dataManager.MendSave();
        root.Add(new GameManager
        {
            noTutorial = options.NoTutorial,
            platform = platform,
            dataManager = dataManager,
            vibrateManager = new VibrateManager(dataManager, new Vibrator(platform.Device)),
            soundManager = new SoundManager(stage.Audio, dataManager),
            loadingManager = new LoadingManager(LoadingScreens.BuildCloud(root), LoadingScreens.BuildInitial(root)),
            objUiShop = () => ShopLayout.Build(design),
            objWifi = BuildNoInternet(root, platform.Device),
        });
        ServiceScene.Build(root, platform, design, dataManager);
        if (options.WarmsUp)
            root.Add(new WarmUp());
        return root;
    }

    private static Node BuildNoInternet(Node root, IDevice device)
    {
        var popup = root.Canvas("NoInternetCanvas", CanvasOrder.NoInternet).Popup("NoInternet", "NoInternet_Title", 860, 820);
        var panel = popup.Panel;
        panel.Picture("ui/icons/wifi-off", 0, 170, 240, 240);
        panel.Paragraph("NoInternet_Text", 0, -50, 720, 170);
        panel.TextButton("Wifi", "NoInternet_Wifi", ButtonStyle.Blue, -190, -260, 340, 130).Clicked +=
            new Settingwifi(device).SettingInternet;
        popup.Root.Add(new UiReload
        {
            btnReload = panel.TextButton("Reload", "NoInternet_Reload", ButtonStyle.Yellow, 190, -260, 340, 130),
        });
        // GameManager sets this node's Active from the connection check, so the UiReload component
        // on it goes on and off with the popup.
        return popup.Root;
    }
}
