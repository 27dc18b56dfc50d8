/*
 * Checks the wheel as a whole first, its number of segments and whether one can be drawn, then
 * each segment by itself. Problems are placed by segment number counted from 1, so the first
 * record is segment 1.
 */
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>The wheel is full, can be drawn from, and shows the skin that it really gives.</summary>
public sealed class SpinRule : IRule
{
    private const int Segments = 8;
    private const int SkinCode = 305;

    public void Check(Inspection inspection)
    {
        var segments = inspection.Design.Spin.dataEachElementSpins;
        var wheel = inspection.At(DataFiles.Spin, "the wheel");
        wheel.Require(
            segments.Count == Segments, "dataEachElementSpins", Invariant($"has {segments.Count} segments, not {Segments}"));
        // One segment may have rate 0, since the loop below allows it; eight of them at 0 would
        // pass there and fail only here.
        wheel.Require(segments.Exists(segment => segment.rate > 0), "rate", "no segment can be drawn");

        foreach (var (index, segment) in segments.Index())
        {
            var place = inspection.At(DataFiles.Spin, Invariant($"segment {index + 1}"));
            place.RequireKnown(segment.TypeLuckySpin, "TypeLuckySpin");
            place.RequireAtLeast(segment.rate, 0, "rate");
            // What indexEarn must be depends on the type: exactly 305 for a skin, any positive
            // number for the rest.
            if (segment.TypeLuckySpin == TypeLuckySpin.Skin)
            {
                place.Require(
                    segment.indexEarn == SkinCode, "indexEarn", Invariant($"must be {SkinCode}, the only skin the wheel grants"));
            }
            else
                place.RequirePositive(segment.indexEarn, "indexEarn");
        }
    }
}
