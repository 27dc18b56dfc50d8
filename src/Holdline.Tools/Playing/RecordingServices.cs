/*
 * Stands in for the platform's outside services during a run of the game, with no network or
 * device behind it. The game calls in through the explicitly implemented interfaces, and those
 * calls either add to the lists and counters or answer from the switches. The code that drives the
 * game reads the records and sets the switches through the public members. Connect hands this one
 * object out under several roles, and GameDriver calls it again at each boot. Callbacks are
 * answered before the call that takes them returns.
 */
using Holdline.Game.Core.Services;

namespace Holdline.Tools.Playing;

/// <summary>Outside services that keep in memory all that they are asked, and answer as they are told to.</summary>
public sealed class RecordingServices : IAnalytics, IAttribution, INotificationCentre, IAppStore, IDevice
{
    public HouseAdverts Adverts { get; private set; } = new();

    public SaveReports SaveReports { get; } = new();

    /// <summary>What the fetch, half a second after the start, will find.</summary>
    public Dictionary<string, string> RemoteValues { get; } = [];

    /// <summary>
    /// Read afresh each time the remote config asks for its values, so turning it off after Connect
    /// still makes that source null instead of RemoteValues.
    /// </summary>
    public bool IsReachable { get; set; } = true;

    public AnalyticsStatus AnalyticsStatus { get; set; } = AnalyticsStatus.Available;

    public bool FailReviewRequests { get; set; }

    public bool FailReviewLaunches { get; set; }

    public bool FailDeviceCalls { get; set; }

    public string Address { get; set; } = "https://store.example";

    public string ApplicationId => "holdline";

    /// <summary>Analytics and attribution events together, in the order in which they were sent.</summary>
    public List<LoggedEvent> Events { get; } = [];

    public List<AdRevenue> Revenue { get; } = [];

    public List<Reminder> Reminders { get; } = [];

    /// <summary>The length of each vibration, in milliseconds.</summary>
    public List<long> Vibrations { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    public int ReviewsLaunched { get; private set; }

    public int NetworkSettingsOpened { get; private set; }

    public bool IsCollecting { get; private set; }

    /// <summary>The platform for one run of the game. Records and switches carry over; loaded adverts do not.</summary>
    public Platform Connect()
    {
        // The initialiser reads the two switches from the old adverts before the property is
        // replaced. A reference to Adverts held from before a restart therefore points at an
        // object that the new run does not use.
        Adverts = new HouseAdverts { FailLoads = Adverts.FailLoads, FailDisplays = Adverts.FailDisplays };
        return new Platform
        {
            Mediation = Adverts,
            AppOpen = Adverts,
            Analytics = this,
            RemoteConfig = new LocalRemoteConfig(() => IsReachable ? RemoteValues : null),
            Attribution = this,
            Notifications = this,
            Store = this,
            Device = this,
            SaveReports = SaveReports,
        };
    }

    /// <summary>
    /// Filters the live list when enumerated, so a kept result also shows events logged later.
    /// </summary>
    public IEnumerable<LoggedEvent> Logged(string name) => Events.Where(logged => logged.Name == name);

    void IAnalytics.CheckDependencies(Action<AnalyticsStatus> onChecked) => onChecked(AnalyticsStatus);

    void IAnalytics.SetCollectionEnabled(bool isEnabled) => IsCollecting = isEnabled;

    void IAnalytics.SetUserProperty(string name, string value) { }

    /// <summary>
    /// Copies the parameters, so a list that the caller reuses cannot change an event already
    /// recorded.
    /// </summary>
    void IAnalytics.LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        Events.Add(new LoggedEvent(name, [.. parameters.Select(pair => KeyValuePair.Create(pair.Key, pair.Value))]));

    void IAttribution.SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Events.Add(new LoggedEvent(name, [.. values.Select(pair => KeyValuePair.Create<string, object>(pair.Key, pair.Value))]));

    void IAttribution.LogAdRevenue(AdRevenue report) => Revenue.Add(report);

    void INotificationCentre.RequestPermission(Action<bool> onAnswer) => onAnswer(true);

    void INotificationCentre.RegisterChannel(NotificationChannel channel) { }

    void INotificationCentre.Schedule(Reminder reminder, string channelId) => Reminders.Add(reminder);

    /// <summary>
    /// Leaves in Reminders only what was scheduled since the last cancellation.
    /// </summary>
    void INotificationCentre.CancelAll() => Reminders.Clear();

    void IAppStore.RequestReview(Action<object?> onAnswer) => onAnswer(FailReviewRequests ? null : new object());

    void IAppStore.LaunchReview(object ticket, Action<bool> onDone)
    {
        // Counted before the answer, so a launch that is told to fail counts too.
        ReviewsLaunched++;
        onDone(!FailReviewLaunches);
    }

    void IDevice.OpenNetworkSettings() => Command(() => NetworkSettingsOpened++);

    void IDevice.OpenUrl(Uri url) => Command(() => OpenedUrls.Add(url));

    void IDevice.Vibrate(long milliseconds) => Command(() => Vibrations.Add(milliseconds));

    void IDevice.CancelVibration() { }

    private void Command(Action record)
    {
        // Throws before recording, so a failed call leaves no trace in the lists or counters.
        if (FailDeviceCalls)
            throw new InvalidOperationException("The device does not answer.");
        record();
    }
}
