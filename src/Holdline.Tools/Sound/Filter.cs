/*
 * Splits a signal into low, band and high parts, one sample a call. Two states carry over between
 * calls, so each signal needs its own instance.
 */
namespace Holdline.Tools.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
public sealed class Filter(double q = 0.707)
{
    private double bandState;
    private double lowState;

    public (double Low, double Band, double High) Next(double input, double cutoff)
    {
        // The tangent grows without bound towards half the sample rate, so the cutoff stops at
        // 14400 Hz.
        var gain = Math.Tan(Math.PI * Math.Min(cutoff / Clip.SampleRate, 0.45));
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / q));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band / q, input - band / q - low);
    }
}
