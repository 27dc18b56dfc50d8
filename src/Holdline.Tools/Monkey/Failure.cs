namespace Holdline.Tools.Monkey;

/// <summary>Something that went wrong, the save that the game had been started on, and the actions that led up to it.</summary>
public sealed record Failure(double Seconds, Exception Cause, string Save, IReadOnlyList<string> LastActions);
