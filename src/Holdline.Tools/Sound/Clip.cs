/*
 * Holds finished samples, measures them against full scale and packs them as a WAV file. Mixer
 * makes a clip as its last step, then SoundCommand prints the measurements and writes the bytes
 * from ToWav. The peak, RMS and seam step need at least one sample and throw on an empty array.
 */
namespace Holdline.Tools.Sound;

/// <summary>Finished 16-bit mono sound, with its measurements as shares of full scale.</summary>
public sealed class Clip(short[] samples)
{
    public const int SampleRate = 32000;
    public const int WavHeaderBytes = 44;

    private const double FullScale = short.MaxValue;

    public IReadOnlyList<short> Samples => samples;

    public double Seconds => (double)samples.Length / SampleRate;

    /// <summary>
    /// Dividing before taking the absolute value keeps -32768 from overflowing a short; it measures
    /// just over 1.
    /// </summary>
    public double Peak => samples.Max(sample => Math.Abs(sample / FullScale));

    public double Rms => Math.Sqrt(samples.Average(sample => (double)sample * sample)) / FullScale;

    /// <summary>The jump from the last sample back to the first.</summary>
    public double SeamStep => Math.Abs(samples[0] - samples[^1]) / FullScale;

    /// <summary>The number of samples in a stretch of time.</summary>
    public static int Count(double seconds) => (int)Math.Round(seconds * SampleRate);

    public byte[] ToWav()
    {
        const short pcm = 1, channels = 1, bytesPerSample = sizeof(short);
        var dataBytes = samples.Length * bytesPerSample;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own tag and length field, 8 bytes: 1000 samples give 36 +
        // 2000 = 2036.
        writer.Write(WavHeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * bytesPerSample);
        writer.Write(bytesPerSample);
        writer.Write((short)(8 * bytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
            writer.Write(sample);
        return stream.ToArray();
    }
}
