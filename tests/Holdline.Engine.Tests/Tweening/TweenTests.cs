using Holdline.Engine.Scenes;
using Holdline.Engine.Tweening;

namespace Holdline.Engine.Tests.Tweening;

public class TweenTests : TestStage
{
    private readonly Node node;
    private int completions;

    public TweenTests() => node = Stage.Scene.Child("Node");

    [Fact]
    public void A_tween_eases_out_runs_while_its_owner_is_off_and_dies_silently_with_it()
    {
        node.Active = false;
        node.TweenLocalX(8, 1).Then(() => completions++);
        Run(0.5f);
        Assert.Equal(6, node.LocalX, 0.001f);
        node.Destroy();
        Run(1);
        Assert.Equal((0, 0), (completions, Stage.Tweener.Count));
    }

    [Fact]
    public void Kill_skips_the_callback_finish_runs_it_and_a_stale_handle_touches_no_other_tween()
    {
        var killed = node.TweenLocalX(8, 1).Then(() => completions += 10);
        killed.Kill();
        Run();
        var reused = node.TweenLocalY(8, 1).Then(() => completions++);
        killed.Kill();
        reused.Finish();
        reused.Finish();
        Assert.Equal((new Vector2(0, 8), 1), (node.LocalPosition, completions));
    }

    [Fact]
    public void A_zero_length_tween_completes_on_the_next_update_that_its_clock_runs_in()
    {
        node.TweenLocalX(1, 0);
        node.TweenLocalY(1, 0).RealTime();
        Assert.Equal(Vector2.Zero, node.LocalPosition);
        Stage.Time.Scale = 0;
        Run();
        Assert.Equal(Vector2.UnitY, node.LocalPosition);
        Stage.Time.Scale = 1;
        Run();
        Assert.Equal(Vector2.One, node.LocalPosition);
    }

    [Theory]
    [InlineData(Loop.Once, 8)]
    [InlineData(Loop.Restart, 5)]
    [InlineData(Loop.Yoyo, 7)]
    public void A_delayed_tween_starts_from_the_value_at_the_end_of_its_delay(Loop loop, float expected)
    {
        node.TweenLocalX(8, 1).Linear().After(1).Looping(loop);
        Run(0.5f);
        node.LocalX = 4;
        Run(1.75f);
        Assert.Equal(expected, node.LocalX, 0.001f);
    }
}
