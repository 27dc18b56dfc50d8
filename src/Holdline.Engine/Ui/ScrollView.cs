namespace Holdline.Engine.Ui;

/// <summary>
/// Scrolls a tall node up and down within its own rectangle, by drag and by wheel, in real time. The content
/// hangs from its origin: at local y 0 that is at the view's top, and <see cref="Limit"/> shows its end.
/// Disable the view to lock it.
/// </summary>
public sealed class ScrollView : Control
{
    private const float PixelsPerNotch = 150;
    private const float Friction = 5;

    private float? grip;
    private float lastOffset;
    private float speed;

    /// <summary>Its size's height is the length of the list.</summary>
    public required Node Content { get; init; }

    public float Limit => Math.Max(0, Content.Size.Y - Node.Size.Y);

    /// <summary>Makes a node into a clipped view with an empty content of the given height.</summary>
    public static ScrollView AddTo(Node view, float contentHeight)
    {
        var content = view.Child("Top", 0, view.Size.Y / 2).Child("Content");
        content.Size = view.Size with { Y = contentHeight };
        view.ClipsChildren = true;
        return view.Add(new ScrollView { Content = content });
    }

    internal void Turn(float notches)
    {
        speed = 0;
        ScrollTo(Content.LocalY - notches * PixelsPerNotch);
    }

    protected internal override void OnPointerDown(Vector2 point) =>
        (grip, speed, lastOffset) = (Node.ToLocal(point).Y - Content.LocalY, 0, Content.LocalY);

    protected internal override void OnPointerMove(Vector2 point)
    {
        if (grip is { } held)
            ScrollTo(Node.ToLocal(point).Y - held);
    }

    protected internal override void OnPointerUp(Vector2 point) => grip = null;

    protected internal override void OnUpdate()
    {
        if (grip != null && Time.RealDelta > 0)
        {
            speed = float.Lerp(speed, (Content.LocalY - lastOffset) / Time.RealDelta, 0.4f);
            lastOffset = Content.LocalY;
        }
        else if (Math.Abs(speed) > 20)
        {
            ScrollTo(Content.LocalY + speed * Time.RealDelta);
            speed *= MathF.Exp(-Friction * Time.RealDelta);
        }
    }

    protected override void OnDisable() => (grip, speed) = (null, 0);

    private void ScrollTo(float offset) => Content.LocalY = Math.Clamp(offset, 0, Limit);
}
