/*
 * Keeps the channels and reminders in memory and mirrors them to one JSON file. Each change
 * replaces a whole immutable collection and then calls the writer's Request; the writer holds a
 * callback that passes Write to Disk.Replace. Nothing here reads the file back, so both
 * collections start empty in each instance.
 */
using System.Collections.Immutable;
using System.Text.Json;
using Holdline.Desktop.Files;
using Holdline.Game.Core.Services;

namespace Holdline.Desktop.Services;

/// <summary>The notification centre as a file that lists the channels and the scheduled reminders.</summary>
public sealed class RemindersFile : INotificationCentre, IDisposable
{
    private readonly BackgroundWriter writer;
    /// <summary>
    /// Immutable and volatile together let Write go through one finished snapshot on whichever
    /// thread it runs, while a later change only swaps the reference.
    /// </summary>
    private volatile ImmutableDictionary<string, NotificationChannel> channels = [];
    private volatile ImmutableList<(Reminder Reminder, string ChannelId)> scheduled = [];

    public RemindersFile(string path) => writer = new BackgroundWriter(path, () => Disk.Replace(path, null, Write));

    /// <summary>
    /// There is nobody to ask, so the answer is yes, given before this method returns.
    /// </summary>
    public void RequestPermission(Action<bool> onAnswer) => onAnswer(true);

    public void RegisterChannel(NotificationChannel channel)
    {
        // SetItem replaces an earlier channel with the same id. The swap comes before the request,
        // so that a write begun at once already includes it.
        channels = channels.SetItem(channel.Id, channel);
        writer.Request();
    }

    public void Schedule(Reminder reminder, string channelId)
    {
        // Duplicates are kept: scheduling the same reminder twice lists it twice.
        scheduled = scheduled.Add((reminder, channelId));
        writer.Request();
    }

    public void CancelAll()
    {
        scheduled = [];
        writer.Request();
    }

    public void Dispose() => writer.Dispose();

    private void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteStartArray("channels");
        foreach (var channel in channels.Values)
        {
            json.WriteStartObject();
            json.WriteString("id", channel.Id);
            json.WriteString("name", channel.Name);
            json.WriteString("description", channel.Description);
            json.WriteNumber("importance", channel.Importance);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteStartArray("reminders");
        foreach (var (reminder, channelId) in scheduled)
        {
            json.WriteStartObject();
            json.WriteString("channel", channelId);
            json.WriteString("due", reminder.Due);
            json.WriteString("title", reminder.Title);
            json.WriteString("text", reminder.Text);
            json.WriteString("smallIcon", reminder.SmallIcon);
            json.WriteString("largeIcon", reminder.LargeIcon);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteEndObject();
    }
}
