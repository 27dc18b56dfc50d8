namespace Holdline.Tools.Playtesting;

/// <summary>How the robot fared at one level.</summary>
/// <param name="Level">Counted from 1.</param>
/// <param name="Attempts">All tries, also those that an error cut short.</param>
/// <param name="Last">The last try, unless an error cut it short.</param>
/// <param name="Gold">What all the tries paid together.</param>
public sealed record LevelReport(int Level, int Attempts, Attempt? Last, int Gold)
{
    public bool IsWon => Last is { IsWon: true };
}
