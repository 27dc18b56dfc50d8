namespace Holdline.Game.Battle;

/// <summary>Scales its node, once, by the screen's size over the size that it was laid out for.</summary>
public sealed class ScaleFollowScreen : Component
{
    public required float widthConstant;
    public required float heightConstant;

    protected override void OnStart() => Node.LocalScale = Screen.Size / new Vector2(widthConstant, heightConstant);
}
