/*
 * Replaces the scheduled reminders three seconds after start, and again when the player grants
 * permission. Both routes end in OnHavePermistion, which cancels the old reminders before it adds
 * new ones, so repeated runs do not pile up duplicates.
 */
namespace Holdline.Game.Core.Services;

/// <summary>Schedules the reminders afresh at every start.</summary>
public sealed class NotificationManager(INotificationCentre centre, NotificationConfigSO dataSO) : Component
{
    private const string CHANNEL_OPEN_APP = "channel_open_app";
    private const float StartDelay = 3;

    private readonly NotificationChannel openAppChanel =
        new(CHANNEL_OPEN_APP, "Open App Channel", "Open App notifications", Importance: 3);

    public void OnHavePermistion()
    {
        centre.CancelAll();
        InitNotiChanel();
        var now = Time.Now;
        foreach (var push in dataSO.pushInfors)
        {
            // Day counts from today's midnight, not from now: Day 1, Hour 9, minutes 30, set today
            // at 14:05:20, falls due tomorrow at 09:30:20.
            var due = now.Date + new TimeSpan(push.Day, push.Hour, push.minutes, now.Second);
            centre.Schedule(new Reminder(push.Title, push.Description, "icon_small", "icon_large", due), CHANNEL_OPEN_APP);
        }
    }

    public void InitNotiChanel() => centre.RegisterChannel(openAppChanel);

    public void RequestNotificationPermission() => centre.RequestPermission(isAllowed =>
    {
        if (isAllowed)
            OnHavePermistion();
    });

    protected override void OnStart() => Delay(StartDelay, OnHavePermistion);
}
