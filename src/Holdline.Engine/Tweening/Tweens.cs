/*
 * Gives nodes, visuals and images methods that change one property over time. Most pass a shared
 * channel and an end value to the private Start, which hands them to the stage's tweener;
 * TweenValue goes there directly, since its target is a callback. The handle that comes back sets
 * easing, delay and looping. KillTweens looks no tween up: it raises counters that running tweens
 * compare with their own.
 */
using Holdline.Engine.Ui;

namespace Holdline.Engine.Tweening;

/// <summary>Starts tweens. Each belongs to what it is started on: it dies with that, but runs while that is inactive.</summary>
public static class Tweens
{
    /// <summary>
    /// Channels hold no target; the object is passed in with each read and write, so one channel
    /// serves any number of tweens.
    /// </summary>
    private static readonly TweenChannel Position = TweenChannel.Of<Node>(n => n.Position, (n, v) => n.Position = v);
    private static readonly TweenChannel Local = TweenChannel.Of<Node>(n => n.LocalPosition, (n, v) => n.LocalPosition = v);
    private static readonly TweenChannel LocalX = TweenChannel.Of<Node>(n => n.LocalX, (n, v) => n.LocalX = v);
    private static readonly TweenChannel LocalY = TweenChannel.Of<Node>(n => n.LocalY, (n, v) => n.LocalY = v);
    private static readonly TweenChannel Scale = TweenChannel.Of<Node>(n => n.LocalScale, (n, v) => n.LocalScale = v);
    private static readonly TweenChannel Angle = TweenChannel.Of<Node>(n => n.LocalRotation, (n, v) => n.LocalRotation = v);
    private static readonly TweenChannel Alpha = TweenChannel.Of<Visual>(visual => visual.Alpha, (visual, v) => visual.Alpha = v);
    private static readonly TweenChannel Fill = TweenChannel.Of<Image>(image => image.Fill, (image, v) => image.Fill = v);
    /// <summary>
    /// The target is the callback itself, called with x. There is no Read, so the start given to
    /// TweenValue stands.
    /// </summary>
    private static readonly TweenChannel Value = new(null, (apply, v) => ((Action<float>)apply)(v.X));

    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) => Start(node, Position, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) => Start(node, Local, to, seconds);

    /// <summary>
    /// The number fills both parts of the vector, but a scalar channel writes only x.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) => Start(node, LocalX, new Vector2(to), seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) => Start(node, LocalY, new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) => Start(node, Scale, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => Start(node, Scale, new Vector2(to), seconds);

    public static Tween TweenRotation(this Node node, float to, float seconds) => Start(node, Angle, new Vector2(to), seconds);

    public static Tween TweenAlpha(this Visual visual, float to, float seconds) => Start(visual, Alpha, new Vector2(to), seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) => Start(image, Fill, new Vector2(to), seconds);

    /// <summary>Hands a changing number to <paramref name="apply"/> on every update.</summary>
    public static Tween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        Stage.Current.Tweener.Start(owner, apply, Value, new Vector2(from), new Vector2(to), seconds);

    /// <summary>A tween that changes nothing: a timer for its callback.</summary>
    public static Tween TweenTimer(this SceneObject owner, float seconds) => owner.TweenValue(0, 1, seconds, static _ => { });

    /// <summary>Kills the tweens of a node, of its components and of everything below it.</summary>
    public static void KillTweens(this Node node)
    {
        // Tweens started earlier hold the old count and stop without their callbacks; the tweener
        // recycles them on its next pass. One started after this takes the new count and runs.
        node.TweenKills++;
        foreach (var component in node.ComponentList)
            component.TweenKills++;
        foreach (var child in node.ChildList)
            child.KillTweens();
    }

    /// <summary>
    /// The target is its own owner. The default start is not blended from: the channels passed here
    /// have a Read, which replaces it on the first update after any delay.
    /// </summary>
    private static Tween Start(SceneObject target, TweenChannel channel, Vector2 to, float seconds) =>
        Stage.Current.Tweener.Start(target, target, channel, default, to, seconds);
}
