namespace Holdline.Engine.Ui;

/// <summary>Keeps the canvases in order and hands the pointer to the topmost control.</summary>
public sealed class UiSystem
{
    private const float DragThreshold = 18;

    private Control? pressed;
    private Vector2 pressedAt;

    /// <summary>Where the press fell on the pressed control, in the control's own space.</summary>
    private Vector2 pressedSpot;

    /// <summary>How far the list around the pressed control had scrolled at the press.</summary>
    private float pressedScroll;

    /// <summary>
    /// Where the press of the click being handed out fell on its control, in the control's own space: the same spot of a
    /// control that has moved since.
    /// </summary>
    public Vector2 ClickedSpot { get; private set; }

    /// <summary>The part of the screen that nothing of the device covers.</summary>
    public Rect SafeArea { get; set; } = Screen.Bounds;

    /// <summary>The field that takes typing.</summary>
    public TextField? Focus
    {
        get => field is { IsLive: true } ? field : null;
        private set;
    }

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The control that a press at a point of the screen would reach.</summary>
    public Control? ControlAt(Vector2 point)
    {
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            if (ControlAt(Canvases[i].Node, point) is { } control)
                return control;
        }

        return null;
    }

    internal void Add(Canvas canvas) => Canvases.Insert(Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Press(Vector2 point)
    {
        var control = ControlAt(point);
        Focus = control as TextField;
        Grab(control is { IsLive: true } ? control : ListAround(control), point);
    }

    internal void Move(Vector2 point)
    {
        if (pressed is not { IsLive: true })
            return;

        // A drag that began on something in a list belongs to the list, and presses nothing.
        if (Vector2.Distance(point, pressedAt) > DragThreshold && ListAround(pressed) is { } list && list != pressed)
        {
            Miss(pressed, point);
            Grab(list, pressedAt);
        }

        pressed?.OnPointerMove(point);
    }

    internal void Release(Vector2 point)
    {
        var control = pressed;
        pressed = null;
        if (!control.Exists())
            return;

        if (control.IsLive && ClickSpot(control, point) is { } spot)
        {
            control.OnPointerUp(point);
            ClickedSpot = spot;
            control.OnPointerClick();
        }
        else
        {
            Miss(control, point);
        }
    }

    /// <summary>Ends a press that will not be finished: the control hears the pointer go up, but is not clicked.</summary>
    internal void LetGo(Vector2 point)
    {
        var control = pressed;
        pressed = null;
        if (control.Exists())
            Miss(control, point);
    }

    private static void Miss(Control control, Vector2 point)
    {
        control.OnPointerUp(point);
        control.OnPointerMissed();
    }

    internal void Wheel(Vector2 point, float notches) => ListAround(ControlAt(point))?.Turn(notches);

    private static ScrollView? ListAround(Control? control) =>
        control?.Node.FindAbove<ScrollView>() is { IsLive: true } list ? list : null;

    private static Control? ControlAt(Node node, Vector2 point)
    {
        if (node.ClipsChildren && !node.Bounds.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Includes(node.Children[i]) && ControlAt(node.Children[i], point) is { } found)
                return found;
        }

        // What is scaled to nothing cannot be seen, so not even its very middle takes a press.
        return node.Find<Control>() is { } control && node.Bounds is { Size.X: > 0 } area && area.Contains(point)
            ? control
            : null;
    }

    /// <summary>
    /// Where a release clicks the control that was pressed, in its own space; null where it does not. A pointer that stayed
    /// put also clicks a control that moved from under it, as a button of a popping panel does, at the spot that it
    /// pressed, while that spot is the topmost control there. A row that its list scrolled away, by the wheel or by a
    /// glide, is not clicked: the pointer is on whatever came under it, which it never pressed.
    /// </summary>
    private Vector2? ClickSpot(Control control, Vector2 point)
    {
        if (ControlAt(point) == control)
            return control.Node.ToLocal(point);

        var isStill = Vector2.Distance(point, pressedAt) <= DragThreshold;
        return isStill && Scroll(control) == pressedScroll
            && ControlAt(Vector2.Transform(pressedSpot, control.Node.WorldMatrix)) == control
            ? pressedSpot
            : null;
    }

    /// <summary>How far the list that a control lies in has scrolled; 0 for one in no list, and for a list itself.</summary>
    private static float Scroll(Control control) =>
        control is not ScrollView && control.Node.FindAbove<ScrollView>() is { } list ? list.Content.LocalY : 0;

    private void Grab(Control? control, Vector2 point)
    {
        (pressed, pressedAt) = (control, point);
        (pressedSpot, pressedScroll) = control is null ? default : (control.Node.ToLocal(point), Scroll(control));
        pressed?.OnPointerDown(point);
    }
}
