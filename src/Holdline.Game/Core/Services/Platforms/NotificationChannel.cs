namespace Holdline.Game.Core.Services;

/// <summary>A kind of reminder, which the player can switch off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
