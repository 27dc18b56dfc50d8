using Holdline.Engine;

namespace Holdline.Tools.Sound;

/// <summary>A wave whose jumps and corners are rounded over two samples, so that high notes barely alias.</summary>
public sealed class Oscillator(Waveform waveform, Dice dice)
{
    private double phase;

    public double Next(double hertz)
    {
        var step = Math.Min(hertz / Clip.SampleRate, 0.45);
        var now = phase;
        var opposite = (now + 0.5) % 1;
        phase = (now + step) % 1;
        return waveform switch
        {
            Waveform.Sine => Math.Sin(Math.Tau * now),
            Waveform.Triangle => 1 - 4 * Math.Abs(now - 0.5) + 4 * step * (Corner(now, step) - Corner(opposite, step)),
            Waveform.Saw => 2 * now - 1 - Jump(now, step),
            Waveform.Square => (now < 0.5 ? 1 : -1) + Jump(now, step) - Jump(opposite, step),
            _ => dice.Range(-1f, 1f),
        };
    }

    private static double Jump(double phase, double step) => (phase < 0.5 ? -1 : 1) * Math.Pow(Nearness(phase, step), 2);

    private static double Corner(double phase, double step) => Math.Pow(Nearness(phase, step), 3) / 3;

    /// <summary>1 at the turn of the cycle, falling to 0 one sample to either side.</summary>
    private static double Nearness(double phase, double step) => Math.Max(0, 1 - Math.Min(phase, 1 - phase) / step);
}
