/*
 * Parses the settings at the end of a patch or track line. The constructor collects them, Take
 * removes each one it reads, and RejectTheRest must come last, since it reports whatever is still
 * there.
 */
namespace Holdline.Tools.Sound;

/// <summary>The "name=number" words that end a line. Each is taken once; any left over is a mistake.</summary>
public sealed class LineSettings
{
    private readonly ScoreLine line;
    private readonly Dictionary<string, string> left = [];

    public LineSettings(ScoreLine line, int firstWord)
    {
        this.line = line;
        foreach (var word in line.Words.Skip(firstWord))
        {
            if (word.Split('=') is not [var name, var value])
                throw line.Error($"expected name=number, not '{word}'");
            if (!left.TryAdd(name, value))
                throw line.Error($"'{name}' is set twice");
        }
    }

    /// <summary>
    /// Null means the setting is absent, so the caller picks the default; a bad or out-of-range
    /// number throws.
    /// </summary>
    public double? Take(string name, double min, double max) =>
        left.Remove(name, out var text) ? line.Parse(text, name, min, max) : null;

    public void RejectTheRest()
    {
        if (left.Count > 0)
            throw line.Error($"unknown setting '{left.Keys.First()}'");
    }
}
