using Holdline.Desktop.Files;
using Holdline.Engine.Storage;
using Holdline.Game.Core.Services;

namespace Holdline.Desktop.Services;

/// <summary>The save file and the outside services of one run, all in the data folder: nothing leaves the machine.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly PreferencesFile preferences;
    private readonly AnalyticsFile analytics;
    private readonly RemindersFile reminders;
    private readonly DesktopDevice device;

    public LocalServices(DataFolder folder, NetworkMode network)
    {
        var saveReports = new SaveReports();
        var adverts = new HouseAdverts();
        preferences = new PreferencesFile(folder.PathOf("preferences.json"), saveReports);
        analytics = new AnalyticsFile(folder.PathOf("analytics.jsonl"), TimeProvider.System);
        reminders = new RemindersFile(folder.PathOf("reminders.json"));
        device = new DesktopDevice(network);
        Platform = new Platform
        {
            Mediation = adverts,
            AppOpen = adverts,
            Analytics = analytics,
            RemoteConfig = new LocalRemoteConfig(() =>
                device.IsReachable ? RemoteConfigFile.Read(folder.PathOf("remote-config.json")) : null),
            Attribution = analytics,
            Notifications = reminders,
            Store = new WebStore(Environment.GetEnvironmentVariable(WebStore.AddressVariable) ?? ""),
            Device = device,
            SaveReports = saveReports,
        };
    }

    public IPreferenceStore Store => preferences;

    public Platform Platform { get; }

    /// <summary>Writes out whatever is still waiting. Dispose of the stage first, since that makes the last save.</summary>
    public void Dispose()
    {
        preferences.Dispose();
        analytics.Dispose();
        reminders.Dispose();
        device.Dispose();
    }
}
