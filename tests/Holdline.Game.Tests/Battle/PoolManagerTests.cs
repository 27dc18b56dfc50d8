/*
 * Checks on a bare stage that PoolManager hands a despawned node out again once, and only for the
 * template that built it.
 */
using Game;
using Holdline.Engine.Scenes;
using Holdline.Tools.Gallery;

namespace Holdline.Game.Tests.Battle;

public class PoolManagerTests
{
    [Fact]
    public void ADespawnedInstanceIsReusedOnceAndOnlyForItsOwnTemplate()
    {
        using var stage = Studio.BareStage();
        stage.Scene.Child("Pool").Add(new NodePool { Name = "Pooling" });
        var manager = stage.Scene.Child("Manager", 5, 5).Add(new PoolManager());
        stage.Step(0.01f);
        Template crate = () => new Node("Crate"), cone = () => new Node("Cone");

        var first = PoolManager.Spawn(crate, Vector2.Zero);
        PoolManager.Despawn(first);
        // Despawning twice must not store the node twice, or two later crate spawns would both
        // return it; the last NotSame would catch that.
        PoolManager.Despawn(first);
        Assert.False(first.Active);
        Assert.Empty(PoolManager.GetActiveInstances());

        Assert.NotSame(first, PoolManager.Spawn(cone, Vector2.Zero));
        Assert.Same(first, PoolManager.Spawn(crate, Vector2.One, 90));
        Assert.Equal((Vector2.One, 90, manager.Node, true), (first.Position, first.Rotation, first.Parent, first.Active));
        Assert.NotSame(first, PoolManager.Spawn(crate, Vector2.Zero));
        // The cone, the reused crate and the new crate.
        Assert.Equal(3, PoolManager.GetActiveInstances().Count());
    }
}
