/*
 * Checks a scrolling list by drag, flick and wheel, and when a press on one of its rows still
 * counts as a click. The view is 400 high and its content 1000, so the offset, read from the
 * content's LocalY, runs from 0 to 600. The constructor adds two rows, one in the middle of the
 * view and one below its edge.
 */
using Holdline.Engine.Ui;

namespace Holdline.Engine.Tests.Ui;

public class ScrollViewTests : UiStage
{
    private readonly ScrollView list;
    private readonly Button row;

    public ScrollViewTests()
    {
        list = ScrollView.AddTo(Box(NewCanvas(), 400), contentHeight: 1000);
        // At offset 0, content position -200 is the middle of the view, where a tap at 0 lands.
        // The row at -500 shows at -300, beyond the lower edge at -200.
        row = NewButton(list.Content, "row", y: -200);
        NewButton(list.Content, "clipped", y: -500);
    }

    [Fact]
    public void A_slight_slip_still_clicks_and_what_is_clipped_takes_no_press()
    {
        Drag(0, 10);
        Tap(y: -300);
        Assert.Equal(["row"], Clicks);
        Assert.Equal(0, list.Content.LocalY);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_from_a_row_scrolls_in_a_pause_clicks_nothing_and_glides_to_the_end(bool isRowEnabled)
    {
        (Stage.Time.Scale, row.Enabled) = (0, isRowEnabled);
        Drag(0, 150);
        Assert.InRange(list.Content.LocalY, 150, 300);
        // The glide runs on although game time stands still, and stops at 1000 - 400 = 600.
        Run(2);
        Assert.Equal(600, list.Content.LocalY);
        Assert.Empty(Clicks);
    }

    [Theory]
    [InlineData(-1, true, 150)]
    [InlineData(-9, true, 600)]
    [InlineData(1, true, 0)]
    [InlineData(-1, false, 0)]
    public void The_wheel_scrolls_an_unlocked_list_within_its_limits(float notches, bool isEnabled, float offset)
    {
        list.Enabled = isEnabled;
        Stage.Input.Wheel(notches);
        // One notch moves 150. Nine would make 1350 and are held to 600, and a notch the other way
        // stays at 0.
        Run();
        Assert.Equal(offset, list.Content.LocalY);
    }

    /// <summary>A row pressed and held still while the list carries it off, so that another row comes under the pointer.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_row_that_the_list_carries_from_under_a_still_pointer_is_not_clicked(bool isByWheel)
    {
        for (var y = -300; y >= -900; y -= 100)
            NewButton(list.Content, $"row at {y}", y);
        if (!isByWheel)
        {
            // A flick, after which the list glides on.
            Stage.Input.Press(new(0, 100));
            Run(Frame);
            Stage.Input.Move(new(0, 130));
            Run(Frame);
            Stage.Input.Release(new(0, 130));
            Run(Frame);
        }

        var (pressed, scrolled) = (Stage.Ui.ControlAt(Vector2.Zero), list.Content.LocalY);
        Stage.Input.Press(Vector2.Zero);
        Run(Frame);
        if (isByWheel)
            Stage.Input.Wheel(-1);
        Run(0.5f);
        Stage.Input.Release(Vector2.Zero);
        Run(2 * Frame);

        Assert.NotNull(pressed);
        // Rows lie 100 apart, so a shift of at least 100 brings a different one under the pointer,
        // and the release must click neither.
        Assert.InRange(list.Content.LocalY - scrolled, 100, 600);
        Assert.NotEqual(pressed, Stage.Ui.ControlAt(Vector2.Zero));
        Assert.Empty(Clicks);
    }
}
