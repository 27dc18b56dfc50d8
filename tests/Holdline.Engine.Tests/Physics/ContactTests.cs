/*
 * Checks which contacts colliders are told of, and in what order. Each collider shares its node
 * with an Ear, which writes what it hears into one list common to the test, so the order between
 * listeners shows too. Step clears the list, runs one physics step and returns what was heard in
 * it.
 */
using Holdline.Engine.Physics;
using Holdline.Engine.Scenes;
using Holdline.Engine.Timing;

namespace Holdline.Engine.Tests.Physics;

public sealed class ContactTests : TestStage
{
    private readonly List<string> heard = [];

    [Fact]
    public void AContactEntersStaysOnEveryStepAndExits()
    {
        Add("a", 0);
        var b = Add("b", 0.9f);
        // The colliders reach 0.5 each, so they touch at 0.9 and part at 1.1. The step that brings
        // an enter brings a stay as well.
        Assert.Equal("a enter b, a stay b, b enter a, b stay a", Step());
        Assert.Equal("a stay b, b stay a", Step());
        b.Node.LocalX = 1.1f;
        Assert.Equal("a exit b, b exit a", Step());
        Assert.Equal("", Step());
    }

    [Fact]
    public void AColliderHearsOnlyOfTheLayersInItsMask()
    {
        Add("wall", 0).Mask = 0;
        foreach (var collider in new[] { Add("a", 0), Add("b", 0) })
            (collider.Layer, collider.Mask) = (2, 1);
        // The wall is heard but hears nothing, and "a" and "b", on layer 2 with mask 1, miss each
        // other.
        Assert.Equal("a enter wall, a stay wall, b enter wall, b stay wall", Step());
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void SwitchingOffSendsExitToBothSides(string how)
    {
        Add("a", 0);
        var b = Add("b", 0);
        Step();
        heard.Clear();
        b.Enabled = how != "disable";
        b.Node.Active = how != "deactivate";
        if (how == "destroy")
        {
            // Destroying takes effect in the next step; one of no length is enough and brings no
            // contacts of its own.
            b.Node.Destroy();
            Stage.Step(0);
        }

        Assert.Equal(["b exit a", "a exit b"], heard);
        Assert.Equal("", Step());
    }

    [Fact]
    public void SwitchingOffInAContactDropsThoseStillQueuedEvenIfItIsOnAgain()
    {
        var bullet = Add("bullet", 0);
        Add("a", 0.7f);
        Add("b", -0.7f);
        // Switching off sends the exit from "a" at once. The stay and the enter of "b" were queued
        // before it and must not arrive, and "a", which never heard an enter, gets no exit.
        bullet.Node.Get<Ear>().Entered = () =>
        {
            bullet.Enabled = false;
            bullet.Enabled = true;
        };
        Assert.Equal("bullet enter a, bullet exit a", Step());
    }

    [Fact]
    public void AQuerySeesWhatWasMovedOrSwitchedSinceTheLastStep()
    {
        var (moved, off, masked) = (Add("moved", 9), Add("off", 0), Add("masked", 0));
        Step();
        moved.Node.LocalX = 0;
        off.Enabled = false;
        masked.Layer = 2;
        var fresh = Add("fresh", 0);

        // The list starts with a collider that must not be found, so a query that only added to it
        // would fail.
        List<Collider> found = [off];
        Stage.Physics.OverlapBox(Vector2.Zero, Vector2.One, 1, found);
        Assert.Equal([moved, fresh], found);
    }

    private CircleCollider Add(string name, float x)
    {
        var node = Stage.Scene.Child(name, x);
        node.Add(new Ear(heard));
        return node.Add(new CircleCollider());
    }

    private string Step()
    {
        heard.Clear();
        Stage.Step(Clock.PhysicsStep);
        return string.Join(", ", heard);
    }

    /// <summary>
    /// The Ear notes an enter before it calls Entered, so what the callback sets off comes later in
    /// the list.
    /// </summary>
    private sealed class Ear(List<string> heard) : Component, IContactListener
    {
        public Action? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            heard.Add($"{Node.Name} enter {other.Node.Name}");
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider other) => heard.Add($"{Node.Name} stay {other.Node.Name}");

        public void OnTriggerExit(Collider other) => heard.Add($"{Node.Name} exit {other.Node.Name}");
    }
}
