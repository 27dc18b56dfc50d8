/*
 * Pins down when nodes and components get their hooks as scenes load and nodes are switched,
 * retired, destroyed or moved. Watch adds a Probe that writes "name.hook" into the shared list
 * heard, the test then changes the tree and steps the stage, and AssertHeard compares the list
 * with the expected order and empties it. Some hooks come at once, on a change of Active, and
 * others only within a frame, so where Run stands between the changes matters to each expected
 * text.
 */
using Holdline.Engine.Scenes;
using Holdline.Engine.Tweening;

namespace Holdline.Engine.Tests.Scenes;

public class LifecycleTests : TestStage
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_scene_loads_at_the_frame_boundary_after_the_old_one_is_gone_and_root_first()
    {
        Watch(Stage.Scene.Child("old"));
        Stage.Templates.SetScene(1, () =>
        {
            var root = new Node("root");
            // The child is watched before its root, yet root.create is expected first: the order
            // must come from the tree, not from the order in which components were added.
            Watch(root.Child("child"));
            return Watch(root);
        });
        heard.Clear();
        Stage.LoadScene(1);
        Assert.Empty(heard);

        Run();
        AssertHeard("old.disable old.destroy root.create root.enable child.create child.enable "
            + "root.start child.start root.update child.update");
    }

    [Fact]
    public void Where_asked_what_the_old_scene_left_is_collected_in_the_frame_that_swaps_it()
    {
        using var stage = new Stage(Options() with { CollectsAtSceneChange = true });
        var old = Leave();
        stage.Templates.SetScene(1, () => new Node("root"));
        stage.LoadScene(1);
        stage.Step(Frame);
        Assert.False(old.IsAlive);

        // Kept out of line so that no local or temporary in the test's own stack frame still
        // refers to the probe, which could keep it alive through the collection.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        WeakReference Leave() => new(stage.Scene.Child("old").Add(new Probe(_ => { })));
    }

    [Fact]
    public void Hooks_wait_for_activation_and_create_and_start_run_once()
    {
        var node = Watch(Stage.Scene.Adopt(new Node("a") { Active = false }));
        Run();
        AssertHeard("");
        node.Active = true;
        AssertHeard("a.create a.enable");
        // Switched off before its first frame, the node still has its start to come: the next Run
        // gives a.start once, after the second enable.
        node.Active = false;
        node.Active = true;
        Run();
        AssertHeard("a.disable a.enable a.start a.update");
        node.Active = false;
        node.Active = true;
        Run();
        AssertHeard("a.disable a.enable a.update");
    }

    [Fact]
    public void A_component_added_during_an_update_starts_before_its_first_update()
    {
        var host = Stage.Scene.Child("late");
        host.Add(new Probe(hook =>
        {
            // The count is 1 only until the watcher is added, so it is added once. Of the two
            // frames, the first creates and enables it, and its single update falls in the second.
            if (hook == "update" && host.Components.Count == 1)
                Watch(host);
        }));
        Run(2 * Frame);
        AssertHeard("late.create late.enable late.start late.update");
    }

    [Fact]
    public void A_retired_tree_ends_its_life_as_destruction_would_and_comes_back_as_if_new()
    {
        var unit = Watch(Stage.Scene.Child("unit"));
        var mark = Watch(unit.Child("mark"));
        var burn = Watch(unit.Child("burn"));
        Node? kept = null;
        var (delays, tweens) = (0, 0);
        unit.Components[0].Delay(1, () => delays++);
        unit.TweenValue(0, 1, 1, _ => tweens++);
        Run();
        heard.Clear();

        // What a disable hook dooms inside the tree goes its own way, and does not come back with it.
        burn.Components[0].Delay(0, () => { });
        // Burn is destroyed in the middle of the retirement, while unit is being disabled. It
        // still gets its own disable and destroy hooks, but after Renew only mark is left among
        // the children.
        unit.Add(new Probe(hook => { if (hook == "disable") burn.Destroy(); }));
        unit.Retire(node => kept = node);
        Assert.True(unit.Exists());
        Run();
        AssertHeard("unit.update mark.update burn.update unit.disable mark.disable burn.disable unit.destroy mark.destroy burn.destroy");
        Assert.Same(unit, kept);
        Assert.False(unit.Exists());
        Assert.Null(unit.Parent);

        // The tween ticked before the retirement, so its count starts afresh. The two seconds
        // below outlast both the delay and the tween of one second each, so (0, 0) shows that
        // neither came back with the tree.
        tweens = 0;
        unit.Renew();
        Stage.Scene.Adopt(unit);
        Run(2);
        Assert.Equal(["mark"], unit.Children.Select(child => child.Name));
        Assert.Equal("unit.create unit.enable mark.create mark.enable unit.start mark.start unit.update", string.Join(" ", heard.Where(hook => !hook.EndsWith("physics")).Take(7)));
        Assert.Equal((0, 0), (delays, tweens));
        // The unit is alive in the scene again, and a living node may not be renewed.
        Assert.Throws<InvalidOperationException>(unit.Renew);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_the_never_active_their_hooks()
    {
        var parent = Watch(Stage.Scene.Child("a"));
        var child = Watch(parent.Child("b")).Get<Probe>();
        // This node never becomes active, so it has no hooks to be heard, although it is destroyed
        // along with its parent.
        var sleeper = Watch(parent.Adopt(new Node("c") { Active = false }));
        Run();
        heard.Clear();

        parent.Destroy();
        Assert.True(child.Exists());
        Run(2 * Frame);
        AssertHeard("a.update b.update a.disable b.disable a.destroy b.destroy");
        Assert.False(parent.Exists() || child.Exists() || sleeper.Exists());
        Assert.Empty(Stage.Scene.Children);
    }

    [Fact]
    public void A_node_that_switches_itself_on_as_it_is_destroyed_stays_dead()
    {
        var node = Watch(Stage.Scene.Child("a"));
        // Sets Active on every hook, disable and destroy included; no a.enable may follow the last
        // two.
        node.Add(new Probe(_ => node.Active = true));
        node.Destroy();
        Run();
        Assert.Equal(["a.disable", "a.destroy"], heard[^2..]);
        heard.Clear();
        Run();
        AssertHeard("");
    }

    [Fact]
    public void Siblings_keep_their_order_however_many_leave_in_one_frame_and_however_they_were_moved()
    {
        // The moves turn abcdefghij into hacdfgijbe: h goes first, b goes last, and e, coming back
        // from under f, lands behind b. Taking out a, h, d, g and b then leaves cfije.
        var names = "abcdefghij".Select(letter => Stage.Scene.Child(letter.ToString())).ToList();
        names[7].SendToBack();
        names[1].BringToFront();
        names[4].MoveUnder(names[5]);
        names[4].MoveUnder(Stage.Scene);
        foreach (var leaving in "ahdgb")
            names[leaving - 'a'].Destroy();
        Run();

        Assert.Equal("cfije", string.Concat(Stage.Scene.Children.Select(child => child.Name)));
    }

    [Fact]
    public void A_component_switched_off_and_on_again_between_updates_updates_once_a_frame()
    {
        var node = Watch(Stage.Scene.Child("a"));
        Run();
        heard.Clear();
        node.Active = false;
        Run();
        node.Active = true;
        // With this, the component is enabled twice between two updates. Were it listed for
        // updates once per enable, the two frames would give four updates instead of two.
        node.Get<Probe>().Enabled = false;
        node.Get<Probe>().Enabled = true;
        Run(2 * Frame);
        AssertHeard("a.disable a.enable a.disable a.enable a.update a.update");
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(-2, -2)]
    public void A_node_moved_to_a_new_parent_keeps_its_place(float scaleX, float scaleY)
    {
        var parent = Stage.Scene.Adopt(new Node("parent") { LocalPosition = new(5, 1), LocalScale = new(scaleX, scaleY) });
        parent.LocalRotation = 70;
        var node = Stage.Scene.Child("node", 1, 2);
        node.LocalRotation = 30;
        // A point away from the node's own position is measured, since only that shows a rotation,
        // scale or mirroring lost in the move.
        var corner = node.Child("corner", 3, 4);
        var before = corner.Position;

        foreach (var next in new[] { parent, Stage.Scene })
        {
            node.MoveUnder(next);
            Assert.InRange(Vector2.Distance(before, corner.Position), 0, 0.001f);
        }
    }

    private Node Watch(Node node) => node.Add(new Probe(hook => heard.Add($"{node.Name}.{hook}"))).Node;

    /// <summary>
    /// Physics hooks are left out because physics keeps a step of its own, so they don't fall
    /// evenly on frames. Clearing the list makes each call judge only what came since the one
    /// before.
    /// </summary>
    private void AssertHeard(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', heard.Where(hook => !hook.EndsWith("physics"))));
        heard.Clear();
    }
}
