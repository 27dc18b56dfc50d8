/*
 * Checks how tweens move a node's position over frames and when their callbacks run. Each test
 * starts tweens on node, steps the stage and compares positions with values worked out from the
 * elapsed frames, while completions records the callbacks.
 */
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
        // Halfway, an ease-out gives 8 × (1 − 0.5²) = 6, where a linear tween would stand at 4.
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
        // This handle's tween is over, so killing it again must not touch the newer one. The
        // weights of 10 and 1 tell the callbacks apart: a total of 1 means no callback from the
        // kill and just one from two calls of Finish.
        killed.Kill();
        reused.Finish();
        reused.Finish();
        Assert.Equal((new Vector2(0, 8), 1), (node.LocalPosition, completions));
    }

    [Fact]
    public void Callbacks_that_kill_and_start_tweens_mid_frame_leave_every_other_tween_in_step()
    {
        var other = Stage.Scene.Child("Other");
        var late = other.TweenLocalY(8, 1).Linear();
        var restarted = default(Tween);
        node.TweenLocalX(1, 0).Then(() =>
        {
            late.Kill();
            restarted = other.TweenLocalX(6, 1).Linear();
        });
        var survivor = node.TweenLocalY(6, 1).Linear();
        Run();
        Assert.Equal((0, 1), (other.LocalX, node.LocalX));
        // Late had moved one frame, 8/60, before it was killed. Restarted has had 30 frames, half
        // of 6, and survivor 31.
        Run(0.5f);

        // The one started by a callback waited for the next frame, and the killed one stood still.
        Assert.Equal(3, other.LocalX, 0.01f);
        Assert.Equal(8f / 60, other.LocalY, 0.01f);
        Assert.Equal(6 * 31f / 60, node.LocalY, 0.01f);
        Assert.Equal((false, true, true, 2), (late.IsRunning, restarted.IsRunning, survivor.IsRunning, Stage.Tweener.Count));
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
        // The delay ends at 1 second, so the tween starts from the 4 set meanwhile. At 2.25
        // seconds it is 1.25 lengths in: Once rests at 8, Restart is a quarter up at 5, and Yoyo a
        // quarter back at 7.
        Run(0.5f);
        node.LocalX = 4;
        Run(1.75f);
        Assert.Equal(expected, node.LocalX, 0.001f);
    }
}
