using Holdline.Engine.Ui;

namespace Holdline.Engine.Animation;

public sealed partial class Rig
{
    private readonly Pose pose;
    private bool isPosed;
    private Vector2? posedAim;

    /// <summary>The node that the aim bone points at. Without one the bone keeps its animated angle.</summary>
    public Node? AimTarget { get; set; }

    /// <summary>Where a bone's joint is at this moment, in the same space as <see cref="Node.Position"/>.</summary>
    public Vector2 BonePosition(string name) => Vector2.Transform(PlaceOf(BoneIndex(name)).Translation, Node.WorldMatrix);

    /// <summary>Makes a child node that rides on a bone: it moves and turns with it, and is mirrored with the rig.</summary>
    public Node Attach(string bone) => Node.Child(bone).Add(new BoneFollower(this, BoneIndex(bone))).Node;

    /// <summary>A bone's transform in the space of the rig's node.</summary>
    internal Matrix3x2 PlaceOf(int bone)
    {
        var pixelSize = Canvas.PixelSizeAt(Node);
        RefreshPose(pixelSize);
        return pose.Bone(bone) * Matrix3x2.CreateScale(pixelSize);
    }

    protected internal override void Draw(DrawList list)
    {
        RefreshPose(list.PixelSize);
        var toScreen = list.PixelsToScreen(Node);
        var slots = Skeleton.Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            if (skin[i] is not { } sprite || pose.Alpha(i) <= 0)
                continue;

            var (bone, glows) = slots[i];
            DrawPart(list, overrides?.GetValueOrDefault(sprite) ?? sprite, pose.Bone(bone) * toScreen, pose.Alpha(i), glows);
        }
    }

    private void RefreshPose(float pixelSize)
    {
        // Taking the point into the rig's own space is all that mirroring needs.
        Vector2? aim = AimTarget.Exists() && Skeleton.CanAim ? Node.ToLocal(AimTarget.Position) / pixelSize : null;
        if (isPosed && aim == posedAim)
            return;

        (isPosed, posedAim) = (true, aim);
        pose.Compute(tracks, aim);
    }

    private int BoneIndex(string name) =>
        Array.IndexOf(Skeleton.Bones, name) is >= 0 and var index ? index : throw Missing("bone", name);
}
