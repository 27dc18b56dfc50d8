namespace Holdline.Game.Core.Screens;

public static partial class Kit
{
    /// <summary>Springs a node from a scale back to 1 in real time, to show that it has changed.</summary>
    public static void Bounce(this Node node, float from)
    {
        node.KillTweens();
        node.LocalScale = new Vector2(from);
        node.TweenScale(1, 0.25f).Eased(Ease.OutBack).RealTime();
    }
}
