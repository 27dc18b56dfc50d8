namespace Holdline.Game.Lobby.Spin;

/// <summary>Lights that chase round the rim, faster in a spin, and a pointer that the pegs knock aside.</summary>
public sealed class WheelLights : Component
{
    private const int BulbsPerWave = 4;
    private const float IdlePace = 4;
    private const float SpinPace = 22;
    private const float KnockAngle = 26;

    /// <summary>The share of a segment over which the pointer swings back.</summary>
    private const float KnockReach = 0.4f;

    public required SpinWheel wheel;
    public required List<Image> bulbs;
    public required Node pointer;

    private float phase;

    protected override void OnLateUpdate()
    {
        phase = (phase + Time.RealDelta * (wheel.spinning ? SpinPace : IdlePace)) % BulbsPerWave;
        for (var i = 0; i < bulbs.Count; i++)
            bulbs[i].Alpha = Math.Min(1, 1.4f * (1 - (phase + i) % BulbsPerWave / BulbsPerWave));

        var pastPeg = wheel.wheelCenter.LocalRotation / SpinWheel.SegmentAngle % 1;
        pointer.LocalRotation = -KnockAngle * Math.Max(0, 1 - pastPeg / KnockReach);
    }
}
