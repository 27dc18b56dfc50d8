namespace Holdline.Game.Core.Services;

/// <summary>Keeps reminders until they are due.</summary>
public interface INotificationCentre
{
    /// <summary>Asks the player for leave to send reminders; the answer is true when it is given.</summary>
    void RequestPermission(Action<bool> onAnswer);

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Reminder reminder, string channelId);

    void CancelAll();
}
