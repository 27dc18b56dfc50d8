namespace Holdline.Tools.Playtesting;

/// <summary>How one try at a level went.</summary>
/// <param name="IsWon">Whether the line held.</param>
/// <param name="Seconds">Of game time.</param>
/// <param name="Enemies">All that the level brought or would have, the summoned included.</param>
/// <param name="LongestLull">The most seconds on end without an enemy on the screen.</param>
public sealed record Attempt(bool IsWon, float Seconds, int Enemies, float LongestLull);
