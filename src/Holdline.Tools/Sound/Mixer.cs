using Holdline.Engine;

namespace Holdline.Tools.Sound;

/// <summary>Plays a score into a clip. The same score always gives the same samples.</summary>
public static class Mixer
{
    private const int EchoRepeats = 5;
    private const double EchoFeedback = 0.4;
    private const double EchoCutoff = 3200;
    private const double RumbleCutoff = 30;
    private const double Inaudible = 0.002;
    private const double FadeSeconds = 0.005;

    public static Clip Render(Score score)
    {
        List<double> mix = [], send = [];
        var dice = new Dice(1);
        foreach (var note in score.Notes)
        {
            var start = Clip.Count(score.Seconds(note.Start));
            var held = score.Seconds(note.Length);
            var level = note.Strength * note.Track.Level;
            foreach (var voice in note.Hertz.SelectMany(hertz => note.Track.Layers.Select(l => l.Play(hertz, held, dice))))
            {
                Add(mix, voice, start, level);
                Add(send, voice, start, level * note.Track.Echo);
            }
        }

        AddEcho(mix, [.. send], Clip.Count(score.Seconds(score.EchoBeats / 4)));
        var rumble = new Filter();
        var samples = mix.Select(sample => rumble.Next(sample, RumbleCutoff).High).ToArray();
        return Master(score.Loops ? Wrap(samples, Clip.Count(score.Seconds(score.Bars))) : Trim(samples), score);
    }

    private static void Add(List<double> bus, double[] samples, int start, double level)
    {
        bus.AddRange(Enumerable.Repeat(0.0, Math.Max(0, start + samples.Length - bus.Count)));
        for (var i = 0; i < samples.Length; i++)
            bus[start + i] += samples[i] * level;
    }

    /// <summary>Each repeat is quieter and duller than the one before.</summary>
    private static void AddEcho(List<double> mix, double[] send, int delay)
    {
        for (var repeat = 1; repeat <= EchoRepeats; repeat++)
        {
            var damping = new Filter();
            for (var i = 0; i < send.Length; i++)
                send[i] = damping.Next(send[i], EchoCutoff).Low;
            Add(mix, send, repeat * delay, Math.Pow(EchoFeedback, repeat - 1));
        }
    }

    /// <summary>Folds whatever rings past the last bar onto the first, as it would sound on the next time round.</summary>
    private static double[] Wrap(double[] samples, int length)
    {
        var loop = new double[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    /// <summary>Drops the silent end and fades what is left to zero.</summary>
    private static double[] Trim(double[] samples)
    {
        // Lengths are whole fades, so that a last-digit difference between machines hardly ever changes them.
        var fade = Clip.Count(FadeSeconds);
        var floor = samples.Max(Math.Abs) * Inaudible;
        var length = (Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) / fade + 2) * fade;
        Array.Resize(ref samples, length);
        for (var i = 0; i < fade; i++)
            samples[length - 1 - i] *= (double)i / fade;
        return samples;
    }

    private static Clip Master(double[] samples, Score score)
    {
        var loudest = Math.Max(samples.Max(Math.Abs), 1e-9);
        var scale = score.Peak * short.MaxValue / Math.Tanh(score.Drive);
        return new Clip([.. samples.Select(sample => (short)Math.Round(Math.Tanh(sample / loudest * score.Drive) * scale))]);
    }
}
