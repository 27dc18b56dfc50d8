/*
 * Checks when a rig raises its events and what stops them. The constructor makes one rig and
 * writes what it raises into a shared list, as "animation:event" for an event and "animation." for
 * the end of a round. The tests move time on by frames or by Advance and compare the list, so
 * order counts as much as content.
 */
using Holdline.Engine.Animation;

namespace Holdline.Engine.Tests.Animation;

public class RigPlaybackTests : RigStage
{
    private readonly List<string> heard = [];
    private readonly Rig rig;

    public RigPlaybackTests()
    {
        rig = NewRig();
        rig.EventRaised += (animation, name) => heard.Add($"{animation}:{name}");
        rig.Completed += animation => heard.Add($"{animation}.");
        Run();
    }

    [Fact]
    public void Events_come_on_time_and_a_finished_animation_stays_current()
    {
        rig.Play(0, "attack", loop: false);
        Run(0.3f - Frame);
        Assert.Equal(["attack:ready"], heard);
        Run();
        Assert.Equal("attack:hit", heard[^1]);
        // The event at 0.5 lies right on the end of the animation, and must still come before the
        // completion.
        Run(2);
        Assert.Equal(["attack:ready", "attack:hit", "attack:late", "attack."], heard);
        Assert.Equal("attack", rig.CurrentAnimation(0));
    }

    [Fact]
    public void A_loop_reports_every_round_even_within_one_frame()
    {
        rig.TimeScale = 100;
        rig.Play(0, "attack", loop: true);
        Run();
        string[] round = ["attack:ready", "attack:hit", "attack:late", "attack."];
        // Three rounds of 0.5 and a fourth begun mean that the one frame, sped up 100 times,
        // covers at least 1.5 seconds but not the 1.8 at which the next hit is due.
        Assert.Equal([.. round, .. round, .. round, "attack:ready"], heard);
    }

    [Theory]
    [InlineData("idle")]
    [InlineData("attack")]
    [InlineData(null)]
    public void An_animation_replaced_from_its_own_event_raises_nothing_more(string? next)
    {
        // This handler is added after the constructor's, so "attack:ready" is noted before the
        // animation is replaced.
        rig.EventRaised += (_, _) =>
        {
            if (next == null)
                rig.Reset();
            else
                rig.Play(0, next, loop: false);
        };
        rig.Play(0, "attack", loop: true);
        rig.Advance(5);
        Assert.Equal(["attack:ready"], heard);
        Assert.Equal(next, rig.CurrentAnimation(0));
    }

    [Fact]
    public void A_rig_takes_calls_while_inactive_and_only_a_real_time_one_moves_in_a_pause()
    {
        rig.Node.Active = false;
        rig.Play(1, "idle", loop: false);
        Run(2);
        (rig.Node.Active, Stage.Time.Scale) = (true, 0);
        Run(2);
        Assert.Empty(heard);

        rig.IsRealTime = true;
        Run(1);
        Assert.Equal(["idle."], heard);
    }

    [Fact]
    public void Playing_aiming_following_and_drawing_make_no_garbage()
    {
        // This rig has no listeners, as the constructor's build strings and would count as garbage
        // themselves.
        var quiet = NewRig();
        quiet.AimTarget = Stage.Scene.Child("Target", 3, 3);
        quiet.Attach("tip");
        quiet.Play(1, "attack", loop: true);
        Assert.Equal(0, GarbageOf(() => quiet.Play(0, Stage.Time.Frame % 2 == 0 ? "slide" : "recoil", loop: true)));
    }
}
