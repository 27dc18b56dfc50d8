/*
 * Holds the shipped WAV files to their scores and to limits on how they sound: each name in the
 * library is compared with a fresh render and checked for jumps at its ends, and the peaks are
 * then summed for headroom.
 */
using System.Runtime.InteropServices;
using Holdline.Engine.Storage;
using Holdline.Tools.Sound;

namespace Holdline.Tools.Tests.Sound;

public class ShippedSoundTests
{
    private static readonly ScoreLibrary Library = new(ContentFolder.Locate());

    public static TheoryData<string> Names => [.. Library.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void FileMatchesItsScore(string name)
    {
        var rendered = Mixer.Render(Library.Read(name));

        // Zip stops at the shorter clip, so a difference in length has to show here, in the
        // header's data size.
        Assert.Equal(rendered.ToWav()[..Clip.WavHeaderBytes], File.ReadAllBytes(Library.WavPath(name))[..Clip.WavHeaderBytes]);
        // Machines round sines and powers differently in the last digit.
        var difference = rendered.Samples.Zip(Shipped(name).Samples, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(difference <= 2, $"{name} is stale: run ./tool sound");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void NothingClicksAtItsEnds(string name)
    {
        var samples = Shipped(name).Samples;
        if (Library.Read(name).Loops)
        {
            // The jump from the last sample back to the first may not exceed the largest step
            // between neighbours in the final 0.01 s.
            var ending = samples.TakeLast(Clip.Count(0.01)).ToArray();
            var usualStep = ending.Zip(ending.Skip(1), (a, b) => Math.Abs(a - b)).Max();
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, usualStep);
        }
        else
            Assert.Equal((0, 0), (samples[0], samples[^1]));
    }

    [Fact]
    public void MusicAndEveryEffectTogetherLeaveHeadroom()
    {
        var peaks = Library.Names.ToLookup(name => name.Split('/')[0], name => Shipped(name).Peak);
        // Unrelated sounds add by their power, and a mono voice reaches each of two speakers at 0.6 of its level.
        var effects = Math.Sqrt(peaks["effects"].Sum(peak => peak * peak));

        // Effects peaking at 0.3 and 0.4 add up to 0.5; with music at 0.5 that makes 1.0 * 0.6 =
        // 0.6, which passes. The lower bound fails a mix that is too quiet.
        Assert.InRange((peaks["music"].Max() + effects) * 0.6, 0.5, 0.8);
    }

    private static Clip Shipped(string name) =>
        new(MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Library.WavPath(name)).AsSpan(Clip.WavHeaderBytes)).ToArray());
}
