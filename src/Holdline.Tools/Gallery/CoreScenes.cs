using Holdline.Game;
using Holdline.Game.Core.Services;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Gallery;

/// <summary>What can appear over any scene: loading, clouds, adverts and notices.</summary>
public static class CoreScenes
{
    public static IEnumerable<Scene> All =>
    [
        new("core-loading", Loading),
        new("core-clouds", Clouds),
        new("core-no-internet", NoInternet),
        new("core-advert-rewarded", RewardedAdvert),
        new("core-advert-app-open", AppOpenAdvert),
        new("core-advert-banner", Banner),
        new("core-save-notice", SaveNotice),
    ];

    private static GameDriver Lobby() => GameDriver.Start(level: 7, gold: 850, gems: 40, new GameOptions { NoTutorial = true });

    private static void Loading(Studio studio)
    {
        using var game = new GameDriver().Run(1.2f);
        studio.Snap();
    }

    private static void Clouds(Studio studio)
    {
        using var game = Lobby();
        game.Root.GoToLobby();
        game.Run(0.07f);
        studio.Snap("closing");
        game.Run(0.21f);
        studio.Snap("closed");
    }

    private static void NoInternet(Studio studio)
    {
        using var game = Lobby().GoOffline().Run(0.3f);
        studio.SnapLanguages();
    }

    private static void RewardedAdvert(Studio studio)
    {
        using var game = Lobby().WaitForAdvertSupply();
        AdsManager.Instance.ShowRewarded(null, "Gallery");
        game.Run(1.3f);
        studio.SnapLanguages();
        game.Run(UiAdvertCard.RewardedSeconds);
        studio.Snap("watched");
    }

    private static void AppOpenAdvert(Studio studio)
    {
        using var game = new GameDriver(new Dictionary<string, object> { ["OpenGameCount"] = 1 }, seed: 2);
        game.Services.RemoteValues[HandleAnalytics.USE_OPEN_ADS] = "true";
        // The card pauses game time, and the lobby behind it waits on game time to part the clouds, so the scene
        // change lasts until the card is closed: wait for the card itself, then for the clouds to close in real time.
        game.RunUntil(game.Shows<UiAdvertCard>, 10, "the app-open card").Run(0.5f);
        studio.Snap();
    }

    private static void Banner(Studio studio)
    {
        using var game = Lobby();
        game.RunUntil(() => game.Reachable("Banner") != null);
        studio.Snap();
    }

    private static void SaveNotice(Studio studio)
    {
        using var game = Lobby();
        foreach (var trouble in Enum.GetValues<SaveTrouble>())
        {
            game.Services.SaveReports.Report(trouble);
            game.Run(0.3f);
            studio.SnapLanguages(trouble.ToString().ToLowerInvariant());
            game.Click("CloseSaveNotice").Run(0.3f);
        }

        // The last of them, a failure, leaves its strip behind while the save keeps failing.
        studio.SnapLanguages("not-saved");
        game.Services.SaveReports.Withdraw(SaveTrouble.FolderInTheWay);
    }
}
