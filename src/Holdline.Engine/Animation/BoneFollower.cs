namespace Holdline.Engine.Animation;

/// <summary>Keeps a child of a rig's node on one of its bones.</summary>
internal sealed class BoneFollower(Rig rig, int bone) : Component
{
    protected internal override void OnLateUpdate() => Follow();

    protected override void OnEnable() => Follow();

    private void Follow()
    {
        var place = rig.PlaceOf(bone);
        Node.LocalPosition = place.Translation;
        Node.LocalRotation = float.RadiansToDegrees(MathF.Atan2(place.M12, place.M11));
    }
}
