namespace Holdline.Engine.Tweening;

/// <summary>How a tween reads and writes one property of its target. A scalar travels in x.</summary>
internal sealed record TweenChannel(Func<object, Vector2>? Read, Action<object, Vector2> Write)
{
    public static TweenChannel Of<T>(Func<T, Vector2> read, Action<T, Vector2> write) =>
        new(target => read((T)target), (target, value) => write((T)target, value));

    public static TweenChannel Of<T>(Func<T, float> read, Action<T, float> write) =>
        new(target => new Vector2(read((T)target)), (target, value) => write((T)target, value.X));
}
