using Holdline.Engine.Ui;
using static Holdline.Engine.Input.InputEvent;

namespace Holdline.Engine.Input;

/// <summary>
/// The pointer and the keys. The host queues events as they come; a frame plays them back in order, so that
/// nothing between two frames is lost. Keys are named by their capital letter.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> queue = [];
    private readonly HashSet<char> heldKeys = [];
    private readonly HashSet<char> pressedKeys = [];

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerHeld { get; private set; }

    /// <summary>A tap within one frame counts as held for that frame. Keys pressed while typing do not count.</summary>
    public bool IsKeyHeld(char key) => heldKeys.Contains(key) || pressedKeys.Contains(key);

    public bool WasKeyPressed(char key) => pressedKeys.Contains(key);

    public void Press(Vector2 position) => queue.Enqueue(new InputEvent(Kinds.Press, position));

    public void Move(Vector2 position) => queue.Enqueue(new InputEvent(Kinds.Move, position));

    public void Release(Vector2 position)
    {
        Move(position);
        queue.Enqueue(new InputEvent(Kinds.Release, position));
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Wheel(float notches) => queue.Enqueue(new InputEvent(Kinds.Wheel, Notches: notches));

    public void SetKey(char key, bool isDown) => queue.Enqueue(new InputEvent(isDown ? Kinds.KeyDown : Kinds.KeyUp, Key: key));

    /// <summary>
    /// The player has left the window mid-press, and its release may never come: the press ends where it is, with no
    /// click, and no key counts as held.
    /// </summary>
    public void LetGo() => queue.Enqueue(new InputEvent(Kinds.LetGo));

    /// <summary>Types a character; '\b' rubs one out.</summary>
    public void Type(char character) => queue.Enqueue(new InputEvent(Kinds.Text, Key: character));

    internal void Advance(UiSystem ui)
    {
        pressedKeys.Clear();
        var (wasHeld, wasAt) = (IsPointerHeld, PointerPosition);
        while (queue.TryPeek(out var next))
        {
            // A release waits until one frame has seen the pointer held where it ends.
            if (next.Kind == Kinds.Release && IsPointerHeld && (!wasHeld || wasAt != PointerPosition))
                break;

            queue.Dequeue();
            try
            {
                Apply(next, ui);
            }
            catch (Exception e) when (Stage.Current.Survives(e))
            {
            }

            wasHeld &= IsPointerHeld;
        }
    }

    private void Apply(InputEvent input, UiSystem ui)
    {
        switch (input.Kind)
        {
            case Kinds.Press when !IsPointerHeld:
                (PointerPosition, IsPointerHeld) = (input.Position, true);
                ui.Press(PointerPosition);
                break;
            case Kinds.Move when input.Position != PointerPosition:
                PointerPosition = input.Position;
                ui.Move(PointerPosition);
                break;
            case Kinds.Release:
                IsPointerHeld = false;
                ui.Release(PointerPosition);
                break;
            case Kinds.Wheel:
                ui.Wheel(PointerPosition, input.Notches);
                break;
            case Kinds.KeyDown when ui.Focus == null && heldKeys.Add(input.Key):
                pressedKeys.Add(input.Key);
                break;
            case Kinds.KeyUp:
                heldKeys.Remove(input.Key);
                break;
            case Kinds.Text:
                ui.Focus?.Type(input.Key);
                break;
            case Kinds.LetGo:
                heldKeys.Clear();
                if (IsPointerHeld)
                {
                    IsPointerHeld = false;
                    ui.LetGo(PointerPosition);
                }

                break;
        }
    }
}
