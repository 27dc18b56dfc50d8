namespace Holdline.Game.Battle;

/// <summary>Stands in for a rig's muzzle bone. It catches up only when asked, so no rig is posed for it in vain.</summary>
public sealed class Muzzle(Rig rig)
{
    public const string Bone = "muzzle";

    public Node Node { get; } = rig.Node.Child("Muzzle");

    /// <summary>Moves the node to where the bone is now, and returns that point.</summary>
    public Vector2 Locate() => Node.Position = rig.BonePosition(Bone);
}
