namespace Holdline.Game.Core.PlayerData;

/// <summary>The differences between the hours, the minutes and the seconds of two times of day.</summary>
public readonly record struct TimeEdit(int Hour, int Minue, int Second);
