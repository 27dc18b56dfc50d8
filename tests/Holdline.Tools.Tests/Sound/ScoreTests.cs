/*
 * Checks score text from parsing to rendered samples: the timing and pitch of notes, the wrapped
 * tail of a loop, and the messages for mistakes, with the patches parsed before the score.
 */
using Holdline.Engine.Storage;
using Holdline.Tools.Sound;

namespace Holdline.Tools.Tests.Sound;

public class ScoreTests
{
    private const string Tone = "tone sine sustain=1 release=0.3";
    /// <summary>
    /// Ends its second line with a newline, so text that a test appends begins on the third.
    /// </summary>
    private const string Start = "track tone echo=0.5\nsection A\n";

    [Fact]
    public void StepsShareTheirBarAndNamesGiveTheirPitch()
    {
        // Four steps split the first bar into quarters, so A4 held by '-' lasts 0.5 and C#4 starts
        // at 0.75; two steps split the second into halves.
        var notes = Read(Start + "tone A4-.C#4 | Bb2 -\nplay A").Notes;

        Assert.Equal(
            [(0, 0.5, 440), (0.75, 0.25, 277.18), (1, 1, 116.54)],
            notes.Select(note => (note.Start, note.Length, Math.Round(note.Hertz[0], 2))));
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopSoundsAtItsStart()
    {
        // The note fills 0.75 to 1 s of a one-second loop, so its 0.3 s release wraps round and
        // ends at 0.3 s.
        var samples = Mixer.Render(Read("loop\n" + Start + "tone ...A4\nplay A")).Samples;

        Assert.Equal(Clip.SampleRate, samples.Count);
        // By now the note's release is over, so this is its echo.
        Assert.True(samples.Skip(Clip.Count(0.35)).Take(200).Max() > 100);
    }

    [Theory]
    [InlineData(Start + "tone C4 H4", Tone, "a.score: line 3: 'H4' is not a note")]
    [InlineData(Start + "tone C4 . -", Tone, "a.score: line 3: '-' has no note to hold")]
    [InlineData(Start + "tone C4\nplay B", Tone, "a.score: line 4: section 'B' is unknown or empty")]
    [InlineData("// Slow\n\ntempo 0", Tone, "a.score: line 3: the tempo must be a number from 30 to 1000, not '0'")]
    [InlineData("track horn", Tone, "a.score: line 1: unknown patch 'horn'")]
    [InlineData(Start, Tone + "\ntone saw atack=1", "patches.txt: line 2: unknown setting 'atack'")]
    public void AMistakeNamesItsFileAndLine(string score, string patches, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => Read(score, patches)).Message);

    private static Score Read(string score, string patches = Tone) =>
        ScoreReader.Read("a.score", score, ScoreReader.ReadPatches("patches.txt", patches));
}
