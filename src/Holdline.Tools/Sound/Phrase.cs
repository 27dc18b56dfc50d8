/*
 * Gathers the bars written for a track in one section and turns their steps into notes. Append may
 * run many times, each call adding bars after the earlier ones; Fill then copies the notes to
 * their place in the piece. Note times count bars from the start of the phrase until Fill shifts
 * them.
 */
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Holdline.Tools.Sound;

/// <summary>The bars that one track plays in one section. The steps of a bar share it equally.</summary>
public sealed partial class Phrase(Track track, ScoreLine firstLine)
{
    private const double ConcertPitch = 440;
    private const double SoftHit = 0.5;

    private readonly List<Note> notes = [];
    private string[] previousBar = [];
    private bool sounding;

    public int Bars { get; private set; }

    public void Append(ScoreLine line)
    {
        // Empty entries are kept, so a "|" at either end of the line makes an empty bar, which is
        // refused below.
        foreach (var bar in string.Join(' ', line.Words.Skip(1)).Split('|', StringSplitOptions.TrimEntries))
        {
            // "%" can repeat a bar from an earlier line, but as the very first bar it finds no
            // steps and fails.
            var steps = bar == "%" ? previousBar : [.. Step().Matches(bar).Select(match => match.Value)];
            if (steps.Length == 0)
                throw line.Error("a bar is empty; write '.' for a bar's rest");

            // In bar 2, four steps start at 2, 2.25, 2.5 and 2.75, each 0.25 long.
            for (var i = 0; i < steps.Length; i++)
                Add(line, steps[i], Bars + (double)i / steps.Length, 1.0 / steps.Length);
            previousBar = steps;
            Bars++;
        }
    }

    /// <summary>The notes, repeated to fill a section.</summary>
    public IEnumerable<Note> Fill(int firstBar, int sectionBars)
    {
        // Append adds a bar or throws, so Bars is at least 1 here.
        if (sectionBars % Bars != 0)
            throw firstLine.Error(Invariant($"{Bars} bars do not repeat evenly in a section of {sectionBars}"));

        // Two bars filling a section of four from bar 8 are copied at offsets 8 and 10.
        return Enumerable.Range(0, sectionBars / Bars)
            .SelectMany(pass => notes.Select(note => note with { Start = note.Start + firstBar + pass * Bars }));
    }

    private void Add(ScoreLine line, string step, double start, double length)
    {
        if (step == "-")
        {
            if (!sounding)
                throw line.Error("'-' has no note to hold");
            // Notes are immutable, so the last one is replaced by a longer copy. This also holds
            // it across a bar line.
            notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
        }
        else if (step is "x" or "o")
            notes.Add(new Note(track, start, length, [ConcertPitch], step == "x" ? 1 : SoftHit));
        else if (step != ".")
            notes.Add(new Note(track, start, length, [.. step.Split('+').Select(name => Hertz(line, name))], 1));

        sounding = step != ".";
    }

    private static double Hertz(ScoreLine line, string name)
    {
        if (!NoteName().IsMatch(name))
            throw line.Error($"'{name}' is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The index counts semitones above C, with spaces for the black keys and A at 9. "Eb4"
        // gives 4 - 9 - 1 + 0 = -6.
        var semitonesFromA4 = "C D EF G A B".IndexOf(name[0]) - 9 + accidental + 12 * (name[^1] - '4');
        return ConcertPitch * double.Exp2(semitonesFromA4 / 12.0);
    }

    /// <summary>
    /// "x.-o" is four steps even without spaces, while a note or chord runs on to the next space,
    /// "-" or ".".
    /// </summary>
    [GeneratedRegex(@"[-.xo]|[^-.\s]+")]
    private static partial Regex Step();

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
