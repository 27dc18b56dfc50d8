using System.Globalization;
using Holdline.Engine.Storage;
using static System.FormattableString;

namespace Holdline.Tools.Sound;

/// <summary>The words of one line of a score or patch file, and where they stand, for error messages.</summary>
public sealed record ScoreLine(string File, int Number, string[] Words)
{
    /// <summary>The lines that say something: blank ones and "//" comments are dropped.</summary>
    public static IEnumerable<ScoreLine> Split(string file, string text) => text.Split('\n')
        .Select((line, i) => new ScoreLine(
            file, i + 1, line.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)))
        .Where(line => line.Words.Length > 0);

    public string Word(int index, string meaning) => index < Words.Length ? Words[index] : throw Error($"{meaning} is missing");

    public double Value(int index, string meaning, double min, double max) => Parse(Word(index, meaning), meaning, min, max);

    public double Parse(string text, string meaning, double min, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"{meaning} must be a number from {min} to {max}, not '{text}'"));

    public ContentException Error(string problem) => new(File, Invariant($"line {Number}: {problem}"));
}
