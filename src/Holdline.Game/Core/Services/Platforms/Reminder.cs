namespace Holdline.Game.Core.Services;

/// <summary>A notification, due at a local time.</summary>
public sealed record Reminder(string Title, string Text, string SmallIcon, string LargeIcon, DateTime Due);
