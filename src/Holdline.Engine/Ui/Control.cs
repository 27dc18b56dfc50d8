namespace Holdline.Engine.Ui;

/// <summary>
/// Takes the presses within its node's rectangle. As it is, or while disabled, it only keeps them from
/// whatever lies under it. Points are in screen pixels.
/// </summary>
public class Control : Component
{
    protected internal virtual void OnPointerDown(Vector2 point) { }

    /// <summary>The pointer moved while it is held after a press on this control.</summary>
    protected internal virtual void OnPointerMove(Vector2 point) { }

    /// <summary>The press ended, wherever the pointer is now.</summary>
    protected internal virtual void OnPointerUp(Vector2 point) { }

    /// <summary>The press ended on this control.</summary>
    protected internal virtual void OnPointerClick() { }

    /// <summary>
    /// The press ended without a click: let go of elsewhere, taken over by the list that it lies in, or cut off. It
    /// follows <see cref="OnPointerUp"/>.
    /// </summary>
    protected internal virtual void OnPointerMissed() { }
}
