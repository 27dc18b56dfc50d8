/*
 * Gathers what Robot adds while it plays, and works out the totals from the level rows whenever
 * they are asked for.
 */
using static System.FormattableString;

namespace Holdline.Tools.Playtesting;

/// <summary>What a playtest found.</summary>
public sealed class PlaytestReport
{
    public List<LevelReport> Levels { get; } = [];

    /// <summary>Exceptions, logged errors and levels that never ended.</summary>
    public List<string> Errors { get; } = [];

    public int Losses { get; set; }

    public int LevelsWon => Levels.Count(level => level.IsWon);

    /// <summary>
    /// Max throws on an empty sequence of numbers; DefaultIfEmpty makes it 0 when no level was
    /// played.
    /// </summary>
    public int MaxAttempts => Levels.Select(level => level.Attempts).DefaultIfEmpty().Max();

    public string ToJson() => Invariant(
        $$"""{"levels_won":{{LevelsWon}},"losses":{{Losses}},"max_attempts":{{MaxAttempts}},"errors":{{Errors.Count}}}""");
}
