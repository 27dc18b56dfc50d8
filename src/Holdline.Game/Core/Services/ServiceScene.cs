/*
 * Hangs one child node for each outside service under a "Services" node, giving each component its
 * share of the platform and the design data, and adds the save notice last. The static resets come
 * first, ahead of the components.
 */
namespace Holdline.Game.Core.Services;

/// <summary>Builds the part of the start scene that talks to the outside services.</summary>
public static class ServiceScene
{
    public static void Build(Node root, Platform platform, DesignData design, DataManager dataManager)
    {
        RemoteConfigData.Reset();
        AOA.Reset();

        var services = root.Child("Services");
        var analytics = services.Child("Analytics").Add(new HandleAnalytics(platform.Analytics, platform.RemoteConfig));
        // Every upgrade that the data manager announces becomes an "Upgrade" event. Building twice
        // on one data manager would log each upgrade twice.
        dataManager.OnUpgradeAlly += analytics.LogEventUpgrade;
        services.Child("Attribution").Add(new HandleAttribution(platform.Attribution, platform.Mediation.Name));
        services.Child("Adverts").Add(new MediationAdsManager(platform.Mediation, platform.AppOpen)
        {
            bannerID = "banner",
            interID = "interstitial",
            rewardedID = "rewarded",
            aoaID = "app-open",
        });
        services.Child("Notifications").Add(new NotificationManager(platform.Notifications, design.Notifications));
        services.Child("Rate").Add(new RateManager());
        UiSaveNotice.Build(services, platform.SaveReports);
    }
}
