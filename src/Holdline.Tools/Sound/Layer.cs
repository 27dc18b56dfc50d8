/*
 * Turns one line of a patch file into sound. The constructor checks and stores the settings once;
 * Play then renders a single note from them. Each call makes its own oscillator and filters, so
 * notes share nothing but the dice, whose state moves on from note to note.
 */
using Holdline.Engine;

namespace Holdline.Tools.Sound;

/// <summary>One line of a patch: an oscillator through filters and an envelope.</summary>
public sealed class Layer
{
    private const double Highest = Clip.SampleRate / 2;

    private readonly Waveform waveform;
    private readonly Envelope envelope;
    private readonly Glide bend, sweep;
    private readonly double level, transpose, vibrato, vibratoRate, q;
    private readonly double? fixedHertz, lowpass, bandpass, highpass;

    public Layer(ScoreLine line)
    {
        var shape = line.Word(1, "the waveform");
        // Enum.TryParse also accepts numbers and comma-separated lists, so anything but letters is
        // turned away first.
        if (!shape.All(char.IsLetter) || !Enum.TryParse(shape, ignoreCase: true, out waveform))
            throw line.Error($"unknown waveform '{shape}'");

        var settings = new LineSettings(line, 2);
        // The floor of half a millisecond matters: Envelope and Glide divide by these times.
        double Seconds(string name, double usual) => settings.Take(name, 0.0005, 10) ?? usual;
        // Written in semitones but kept in octaves: "bend=-12" becomes -1, so the note starts at
        // half its frequency and rises.
        double Semitones(string name) => (settings.Take(name, -60, 60) ?? 0) / 12;

        level = settings.Take("level", 0, 10) ?? 1;
        fixedHertz = settings.Take("hz", 20, Highest);
        transpose = Semitones("pitch");
        bend = new Glide(Semitones("bend"), Seconds("bendtime", 0.03));
        vibrato = Semitones("vibrato");
        vibratoRate = settings.Take("rate", 0, 100) ?? 5.5;
        envelope = new Envelope(
            Seconds("attack", 0.002), Seconds("decay", 0.2), settings.Take("sustain", 0, 1) ?? 0, Seconds("release", 0.04));
        lowpass = settings.Take("lowpass", 20, Highest);
        bandpass = settings.Take("bandpass", 20, Highest);
        highpass = settings.Take("highpass", 20, Highest);
        q = settings.Take("q", 0.3, 20) ?? 0.707;
        sweep = new Glide(Semitones("sweep"), Seconds("sweeptime", 0.1));
        settings.RejectTheRest();
    }

    public double[] Play(double hertz, double held, Dice dice)
    {
        // With no sustain, a sound can end before its note does: under the default settings a note
        // held for 2 s lasts 0.002 + 7 * 0.2 + 0.04 = 1.442 s.
        var length = envelope.Length(held);
        var samples = new double[Clip.Count(length)];
        var oscillator = new Oscillator(waveform, dice);
        Filter low = new(q), band = new(q), high = new(q);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Clip.SampleRate;
            var octaves = transpose + vibrato * Math.Sin(Math.Tau * vibratoRate * time);
            // A fixed "hz" replaces the note's own pitch, but transposition, vibrato and bend
            // still act on it.
            var sample = oscillator.Next((fixedHertz ?? hertz) * double.Exp2(octaves) * bend.FactorAt(time));
            // One sweep moves all the cutoffs together. The filters run in series, each fed by the
            // one before.
            var opening = sweep.FactorAt(time);
            if (lowpass is { } top)
                sample = low.Next(sample, top * opening).Low;
            if (bandpass is { } centre)
                sample = band.Next(sample, centre * opening).Band;
            if (highpass is { } bottom)
                sample = high.Next(sample, bottom * opening).High;
            samples[i] = sample * level * envelope.At(time, length);
        }

        return samples;
    }
}
