/*
 * Turns score text into a Score of timed notes, using the patches that ReadPatches makes. A fresh
 * reader takes the lines in order, so a track must be declared before its bars, bars need a
 * section line above them, and a section must be filled before it is played. Only "play" lines put
 * notes into the score.
 */
using Holdline.Engine.Storage;

namespace Holdline.Tools.Sound;

/// <summary>Reads the score notation that docs/sound.md describes.</summary>
public sealed class ScoreReader
{
    private readonly ILookup<string, Layer> patches;
    private readonly Score score = new();
    private readonly Dictionary<string, Track> tracks = [];
    private readonly Dictionary<string, Dictionary<string, Phrase>> sections = [];
    private Dictionary<string, Phrase>? section;

    private ScoreReader(ILookup<string, Layer> patches) => this.patches = patches;

    /// <summary>Each line is one layer of the patch that its first word names.</summary>
    public static ILookup<string, Layer> ReadPatches(string file, string text) =>
        ScoreLine.Split(file, text).ToLookup(line => line.Words[0], line => new Layer(line));

    public static Score Read(string file, string text, ILookup<string, Layer> patches)
    {
        var reader = new ScoreReader(patches);
        foreach (var line in ScoreLine.Split(file, text))
            reader.Read(line);

        // The mixer takes the maximum of its samples, which would throw if there were no notes.
        return reader.score.Notes.Count > 0 ? reader.score : throw new ContentException(file, "no 'play' line plays a note");
    }

    private void Read(ScoreLine line)
    {
        // Tempo, peak, drive, echo and loop hold for the whole piece wherever they stand, and a
        // later line overrides an earlier one. Keywords are matched before track names.
        switch (line.Words[0])
        {
            case "tempo": score.Tempo = line.Value(1, "the tempo", 30, 1000); break;
            case "peak": score.Peak = line.Value(1, "the peak", 0.001, 1); break;
            case "drive": score.Drive = line.Value(1, "the drive", 0.1, 10); break;
            case "echo": score.EchoBeats = line.Value(1, "the echo's delay", 0.01, 4); break;
            case "loop": score.Loops = true; break;
            case "track": AddTrack(line); break;
            case "section": AddSection(line); break;
            case "play": Play(line); break;
            default: AddBars(line); break;
        }
    }

    private void AddTrack(ScoreLine line)
    {
        var patch = line.Word(1, "the patch");
        if (!patches.Contains(patch))
            throw line.Error($"unknown patch '{patch}'");

        var settings = new LineSettings(line, 2);
        // The track goes by its patch's name, so a score can use each patch for one track only.
        var track = new Track([.. patches[patch]], settings.Take("level", 0, 10) ?? 1, settings.Take("echo", 0, 1) ?? 0);
        settings.RejectTheRest();
        if (!tracks.TryAdd(patch, track))
            throw line.Error($"track '{patch}' is declared twice");
    }

    private void AddSection(ScoreLine line)
    {
        // The same dictionary is stored by name and kept as the current section, so bars added
        // later reach both.
        section = [];
        if (!sections.TryAdd(line.Word(1, "the section's name"), section))
            throw line.Error($"section '{line.Words[1]}' is declared twice");
    }

    private void AddBars(ScoreLine line)
    {
        var name = line.Words[0];
        if (!tracks.TryGetValue(name, out var track))
            throw line.Error($"'{name}' is neither a keyword nor a track");
        if (section == null)
            throw line.Error("notes must follow a 'section' line");

        // Does nothing if the track already has a phrase here, so further lines extend it, and its
        // first line stays the one named in errors.
        section.TryAdd(name, new Phrase(track, line));
        section[name].Append(line);
    }

    private void Play(ScoreLine line)
    {
        foreach (var name in line.Words.Skip(1))
        {
            if (!sections.TryGetValue(name, out var phrases) || phrases.Count == 0)
                throw line.Error($"section '{name}' is unknown or empty");

            // The longest phrase sets the section's length and shorter ones repeat: 4 bars with 2
            // is fine, 4 with 3 throws.
            var bars = phrases.Values.Max(phrase => phrase.Bars);
            // Fill reads the running bar count, so the notes must be added before it moves on.
            // Playing sections of 4, 2 and 4 bars starts them at bars 0, 4 and 6.
            score.Notes.AddRange(phrases.Values.SelectMany(phrase => phrase.Fill(score.Bars, bars)));
            score.Bars += bars;
        }
    }
}
