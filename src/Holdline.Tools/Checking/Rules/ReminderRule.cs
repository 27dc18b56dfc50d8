/*
 * Checks each reminder's day, time and title on its own, with no comparison between reminders.
 */
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Every reminder has a title and a real time of day.</summary>
public sealed class ReminderRule : IRule
{
    public void Check(Inspection inspection)
    {
        foreach (var (index, reminder) in inspection.Design.Notifications.pushInfors.Index())
        {
            var place = inspection.At(DataFiles.Notifications, Invariant($"reminder {index + 1}"));
            // Day has a lower bound only, and 0 is allowed.
            place.RequireAtLeast(reminder.Day, 0, "Day");
            place.Require(reminder.Hour is >= 0 and < 24, "Hour", "must be 0 to 23");
            place.Require(reminder.minutes is >= 0 and < 60, "minutes", "must be 0 to 59");
            place.RequireText(reminder.Title, "Title");
        }
    }
}
