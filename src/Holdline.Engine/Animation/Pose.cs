/*
 * Turns animation channels into bone matrices and slot opacities, held until the next Compute.
 * Compute starts from the set-up pose, lets the tracks change it in order, then places each bone
 * on its parent, turning the aiming bone towards the aim point if there is one.
 */
namespace Holdline.Engine.Animation;

/// <summary>Where a rig's bones are, in pixels of art from its origin, and how opaque its slots are.</summary>
internal sealed class Pose(Skeleton skeleton)
{
    private readonly Matrix3x2[] bones = new Matrix3x2[skeleton.Bones.Length];
    private readonly float[] alphas = new float[skeleton.Slots.Length];

    public ref readonly Matrix3x2 Bone(int index) => ref bones[index];

    public float Alpha(int slot) => alphas[slot];

    public void Compute(Track[] tracks, Vector2? aimPoint)
    {
        Span<float> channels = stackalloc float[skeleton.SetUpPose.Length];
        skeleton.SetUpPose.CopyTo(channels);
        for (var i = 0; i < tracks.Length; i++)
            tracks[i].Apply(channels, bones.Length);
        // The slots' opacities are the last channels, after those of the bones.
        channels[^alphas.Length..].CopyTo(alphas);

        for (var i = 0; i < bones.Length; i++)
        {
            var own = channels.Slice(i * Skeleton.ChannelsPerBone, Skeleton.ChannelsPerBone);
            // A negative index marks a root. Parents must come before their children in the array,
            // or a child would use the last pose's matrix.
            var parent = skeleton.Parents[i] is >= 0 and var index ? bones[index] : Matrix3x2.Identity;
            var (position, rotation) = (new Vector2(own[Skeleton.X], own[Skeleton.Y]), own[Skeleton.Rotation]);
            if (i == skeleton.Aim.Bone && aimPoint is { } point)
                rotation += TurnToAim(parent, position, point);
            bones[i] = Affine.Compose(position, rotation, new Vector2(own[Skeleton.ScaleX], own[Skeleton.ScaleY])) * parent;
        }
    }

    /// <summary>The turn away from the set-up pose, so that keyed recoil still shows on top.</summary>
    private float TurnToAim(in Matrix3x2 parent, Vector2 joint, Vector2 point)
    {
        // A parent scaled to zero has no inverse, so the bone keeps its keyed rotation.
        if (!Matrix3x2.Invert(parent, out var toParent))
            return 0;

        var (bone, min, max) = skeleton.Aim;
        var way = Vector2.Transform(point, toParent) - joint;
        var angle = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), min, max);
        // With an aim of 30, a set-up rotation of 10 and a keyed 15, the turn is 20 and the bone
        // ends at 35, recoil of 5 included.
        return angle - skeleton.SetUpPose[bone * Skeleton.ChannelsPerBone + Skeleton.Rotation];
    }
}
