/*
 * Checks how pointer and key events that arrive between frames are played back, and which control
 * they reach. Tests queue events on Stage.Input, step the stage, and read either the input state
 * or Clicks, where each named button notes its click. Since events take effect only as frames run,
 * a test has to step before it looks.
 */
using Holdline.Engine.Ui;

namespace Holdline.Engine.Tests.Ui;

public class InputTests : UiStage
{
    [Fact]
    public void Taps_between_two_frames_all_arrive_and_each_is_held_for_a_frame()
    {
        NewButton(NewCanvas(), "button");
        for (var x = 1; x <= 3; x++)
        {
            Stage.Input.Press(new(x, 0));
            Stage.Input.Release(new(x, 0));
        }

        // All three taps were queued before any frame ran, so each frame must show its own tap as
        // held, at x = 1, 2 and 3. A fourth frame lets the last one go.
        for (var x = 1; x <= 3; x++)
        {
            Run();
            Assert.Equal((true, x), (Stage.Input.IsPointerHeld, Stage.Input.PointerPosition.X));
        }

        Run();
        Assert.Equal((false, 3), (Stage.Input.IsPointerHeld, Clicks.Count));
    }

    [Fact]
    public void Only_the_topmost_control_takes_a_press_even_when_it_is_locked()
    {
        var top = NewButton(NewCanvas(order: 1), "top");
        var lower = NewCanvas();
        NewButton(lower, "first");
        NewButton(lower, "last");
        // Five taps make two clicks. The first clicks top; the next two are swallowed by it while
        // it is locked or disabled; with top inactive, the fourth reaches last, the later sibling;
        // the fifth lands on a plain control covering both.
        Tap();
        top.Interactable = false;
        Tap();
        (top.Interactable, top.Enabled) = (true, false);
        Tap();
        top.Node.Active = false;
        Tap();
        Box(lower, 500).Add(new Control());
        Tap();
        Assert.Equal(["top", "last"], Clicks);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_living_button()
    {
        var canvas = NewCanvas();
        var button = NewButton(canvas, "pressed");
        NewButton(canvas, "other", y: 200);
        Drag(0, 200);
        button.Node.Destroy();
        // The destroyed button goes in the same frame that plays this tap, and must not be clicked
        // by it.
        Tap();
        Assert.Empty(Clicks);
    }

    /// <summary>A button that moves between the press and the release of a pointer that stays, as a popping panel's does.</summary>
    [Fact]
    public void A_button_that_moves_from_under_a_still_pointer_is_clicked_unless_something_has_come_over_it()
    {
        var canvas = NewCanvas();
        var button = NewButton(canvas, "moved");
        Stage.Input.Press(new(0, 40));
        Run();
        // At -80 a button 100 high no longer reaches the pointer at 40, but nothing else lies
        // there, so the release still counts as a click.
        button.Node.LocalY = -80;
        Stage.Input.Release(new(0, 40));
        Run();
        Assert.Equal(["moved"], Clicks);
        Assert.Equal(new Vector2(0, 40), Stage.Ui.ClickedSpot);

        // Pressed again where it now stands, and covered as it goes back.
        Stage.Input.Press(new(0, -100));
        Run();
        button.Node.LocalY = 0;
        // The cover belongs to a canvas of higher order, so the release meets it first and the
        // button gets no second click.
        Box(NewCanvas(order: 1), 400).Add(new Control());
        Stage.Input.Release(new(0, -100));
        Run();
        Assert.Equal(["moved"], Clicks);
    }

    [Fact]
    public void A_key_tap_lasts_one_frame_unless_a_field_is_being_typed_in()
    {
        var box = Box(NewCanvas(), 100);
        var field = box.Add(new TextField { Label = box.Add(new Label { FontSize = 9 }), Placeholder = box.Child("Hint") });
        Assert.True(TapKey());
        Run();
        Assert.False(Stage.Input.IsKeyHeld('A'));

        Tap();
        Assert.False(TapKey());
        // The emoji comes as two chars, a surrogate pair, and the one backspace must take both
        // away. With the "a" from TapKey this leaves "ab"; the later TapKey, after a tap outside
        // has left the field, adds nothing.
        foreach (var character in "b😀\b")
            Stage.Input.Type(character);
        Tap(y: 500);
        Assert.True(TapKey());
        Assert.Equal("ab", field.Text);
    }

    [Fact]
    public void A_press_let_go_of_in_another_window_ends_without_a_click_and_lets_every_key_go()
    {
        var control = Box(NewCanvas(), 100).Add(new Held());
        Stage.Input.Press(new(0, 0));
        Stage.Input.SetKey('K', true);
        Run();
        // Letting go ends the press with a pointer-up but no click, and frees the keys. The press
        // is then over, so the late release must not raise Ups to 2.
        Stage.Input.LetGo();
        Run();
        Assert.Equal((false, false, 1), (Stage.Input.IsPointerHeld, Stage.Input.IsKeyHeld('K'), control.Ups));

        // The release that the other window heard may still come, and clicks nothing.
        Stage.Input.Release(new(0, 0));
        Run();
        Assert.Equal((0, 1), (control.Clicks, control.Ups));
    }

    /// <summary>
    /// Presses and lets go of the key before any frame runs, then tells whether the next frame
    /// still sees it as both held and newly pressed.
    /// </summary>
    private bool TapKey()
    {
        Stage.Input.SetKey('A', true);
        Stage.Input.Type('a');
        Stage.Input.SetKey('A', false);
        Run();
        return Stage.Input.IsKeyHeld('A') && Stage.Input.WasKeyPressed('A');
    }

    private sealed class Held : Control
    {
        public int Ups { get; private set; }

        public int Clicks { get; private set; }

        protected override void OnPointerUp(Vector2 point) => Ups++;

        protected override void OnPointerClick() => Clicks++;
    }
}
