namespace Holdline.Game.Core.Records;

/// <summary>The reminders that are scheduled at every start.</summary>
public sealed class NotificationConfigSO
{
    public List<PushInfor> pushInfors = [];
}
