/*
 * Tests the timing of routines, delayed calls, kept calls and physics, as driven by stepping the
 * stage. The work hangs on owner, a probe that counts physics steps and sits under a Parent node,
 * so that a test can switch off an ancestor as well as the owner itself. Count supplies an endless
 * routine whose progress shows in steps, and Scheduler.Count tells whether anything is still
 * waiting.
 */
using Holdline.Engine.Scenes;
using Holdline.Engine.Tests.Scenes;
using Holdline.Engine.Timing;

namespace Holdline.Engine.Tests.Timing;

public class SchedulerTests : TestStage
{
    private readonly Component owner;
    private int steps;
    private int physicsSteps;

    public SchedulerTests() =>
        owner = Stage.Scene.Child("Parent").Child("Owner").Add(new Probe(hook => physicsSteps += hook == "physics" ? 1 : 0));

    [Fact]
    public void A_routine_runs_at_once_and_a_zero_wait_still_yields_a_frame()
    {
        // The routine starts inside the scheduler's own pass. Its first step counts in that frame,
        // but the zero wait may not resume it in the same pass, so steps is 1, then 2.
        owner.Delay(0, () => owner.StartRoutine(Count(Wait.Seconds(0))));
        Run();
        Assert.Equal(1, steps);
        Run();
        Assert.Equal(2, steps);
    }

    [Fact]
    public void A_routine_ends_when_an_ancestor_is_off_for_a_moment_and_none_starts_meanwhile()
    {
        var parent = Stage.Scene.Children[0];
        owner.StartRoutine(Count(Wait.NextFrame));
        parent.Active = false;
        // Count raises steps before its first yield, so a total of 1 shows that this routine never
        // ran at all.
        owner.StartRoutine(Count(Wait.NextFrame));
        parent.Active = true;
        Run(1);
        Assert.Equal((1, 0), (steps, Stage.Scheduler.Count));
    }

    [Fact]
    public void A_kept_call_started_again_waits_from_then_and_takes_its_turn_after_older_calls()
    {
        var heard = new List<string>();
        var kept = owner.After(1, () => heard.Add("kept"));
        kept.Restart(0.5f);
        owner.Delay(0.5f, () => heard.Add("older"));
        // Both calls are now due at the same moment. Kept was made first, but restarting puts it
        // behind older.
        kept.Restart(0.5f);
        Run(0.5f);
        Assert.Equal(["older", "kept"], heard);

        kept.Restart(0.5f);
        // Unlike a delayed call, a kept one loses its wait when an ancestor goes off, so nothing
        // fires in the next second. Its handle still works and can be restarted.
        Stage.Scene.Children[0].Active = false;
        Stage.Scene.Children[0].Active = true;
        Run(1);
        Assert.Equal(2, heard.Count);

        kept.Restart(0.25f);
        Run(0.25f);
        Assert.Equal(["older", "kept", "kept"], heard);
        Assert.Equal(0, Stage.Scheduler.Count);
    }

    [Fact]
    public void A_delayed_call_counts_game_time_while_its_owner_is_off_and_dies_with_it()
    {
        (Stage.Time.Scale, owner.Node.Active) = (2, false);
        owner.Delay(1, () => steps++);
        owner.Delay(2, () => steps++);
        // At double speed 29 frames make 58/60 of a game second, just short of the first call; the
        // thirtieth makes it due. The second call, due after 60 frames, goes with the destroyed
        // node.
        Run(0.5f - Frame);
        Assert.Equal(0, steps);
        Run();
        Assert.Equal(1, steps);
        owner.Node.Destroy();
        Run(2);
        Assert.Equal(1, steps);
    }

    [Fact]
    public void A_kept_call_that_starts_itself_again_on_its_turn_fires_once_a_period_and_is_held_once()
    {
        var fired = 0;
        Routine? ticking = null;
        // The variable is declared beforehand because the callback uses it, and is set before any
        // frame can run the callback. Two seconds hold four periods, and one wait remains.
        ticking = owner.After(0.5f, () =>
        {
            fired++;
            ticking!.Restart(0.5f);
        });
        Run(2);
        Assert.Equal((4, 1), (fired, Stage.Scheduler.Count));
    }

    /// <summary>
    /// A call restarts two that are still waiting, one yet to have its turn in this pass and one that has had it: both
    /// wait anew from this frame, once a frame, and take their turns in the order of the restarts; the call behind the
    /// restarter in the order keeps its time.
    /// </summary>
    [Fact]
    public void A_call_that_restarts_waiting_ones_before_and_after_it_gives_each_a_fresh_wait_in_the_order_of_the_restarts()
    {
        var fired = new List<(string, long)>();
        Action Fires(string name) => () => fired.Add((name, Stage.Time.Frame));
        var before = owner.After(30 * Frame, Fires("before"));
        Routine? after = null;
        owner.After(10 * Frame, () =>
        {
            Fires("restarter")();
            after!.Restart(10 * Frame);
            before.Restart(10 * Frame);
        });
        owner.After(12 * Frame, Fires("behind"));
        after = owner.After(30 * Frame, Fires("after"));

        // Frame 10 restarts both calls for frame 20, after ahead of before. Running on past frame
        // 30, when they were first due, would show any old wait left behind.
        Run(40 * Frame);

        Assert.Equal([("restarter", 10), ("behind", 12), ("after", 20), ("before", 20)], fired);
        Assert.Equal(0, Stage.Scheduler.Count);
    }

    [Fact]
    public void A_routine_stopped_by_a_later_one_in_the_same_frame_runs_no_more_and_one_started_waits_its_turn()
    {
        var first = owner.StartRoutine(Count(Wait.NextFrame));
        var started = 0;
        owner.Delay(0, () =>
        {
            first.Stop();
            owner.StartRoutine(Started());
        });
        // First counts 1 at its start and 2 in the first frame, and is then stopped. Started
        // counts 1 in that frame, then 2 and 3 in the next two.
        Run(3 * Frame);
        Assert.Equal((2, 3, 1), (steps, started, Stage.Scheduler.Count));

        IEnumerable<Wait> Started()
        {
            for (started++; ; started++)
                yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void A_pause_holds_back_physics_and_even_a_call_that_is_due_but_not_real_time()
    {
        var fired = false;
        owner.Delay(0, () => Stage.Time.Scale = 0);
        // Due in the same pass as the call that stops the clock, yet held until time runs again.
        // The real-time routine counts at its start, at half a second and at one second, hence 3.
        owner.Delay(0, () => fired = true);
        owner.StartRoutine(Count(Wait.RealSeconds(0.5f)));
        Run(1);
        Assert.Equal((false, 3, 0), (fired, steps, physicsSteps));
        Stage.Time.Scale = 1;
        Run();
        Assert.True(fired);
    }

    [Fact]
    public void Physics_takes_fifty_steps_a_second_and_does_not_make_up_for_a_stall()
    {
        Run(2);
        Assert.InRange(physicsSteps, 99, 100);
        // A single step of 30 seconds would hold 1500 physics steps, but only about five are
        // taken.
        Stage.Step(30);
        Assert.InRange(physicsSteps, 104, 105);
    }

    /// <summary>
    /// Steps is one more than the number of waits completed. The loop has no end, so a routine made
    /// from it lasts until it is stopped.
    /// </summary>
    private IEnumerable<Wait> Count(Wait wait)
    {
        for (steps++; ; steps++)
            yield return wait;
    }
}
