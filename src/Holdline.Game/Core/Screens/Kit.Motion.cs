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

    /// <summary>A rig that loops an animation in real time, by default in its first skin. A negative width mirrors it.</summary>
    public static Rig Figure(this Node parent, string name, string? skin, string animation, float x, float y, Vector2 scale)
    {
        var rig = parent.Child(name, x, y).Add(new Rig(name) { IsRealTime = true });
        rig.Node.LocalScale = scale;
        if (skin != null)
            rig.SetSkin(skin);
        rig.Play(0, animation, loop: true);
        return rig;
    }

    /// <summary>Makes a node spring into view, after a wait, each time that it appears.</summary>
    public static Node Entering(this Node node, float delay) => node.Add(new Entrance(delay)).Node;
}
