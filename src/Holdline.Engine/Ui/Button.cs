namespace Holdline.Engine.Ui;

/// <summary>A control that raises an event when it is clicked while enabled and interactable.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public int ListenerCount => Clicked?.GetInvocationList().Length ?? 0;

    public bool TakesClicks => IsLive && Interactable;

    protected internal override Ticking Ticking => Ticking.None;

    protected internal override void OnPointerClick()
    {
        if (TakesClicks)
            Stage.Call(Clicked);
    }
}
