/*
 * Lets a test act from inside a component's life: the callback runs within the hook itself, so
 * whatever it changes or throws happens at that point of the frame.
 */
using Holdline.Engine.Scenes;

namespace Holdline.Engine.Tests.Scenes;

/// <summary>Tells of each hook that it gets.</summary>
public sealed class Probe(Action<string> tell) : Component
{
    protected override void OnCreate() => tell("create");

    protected override void OnEnable() => tell("enable");

    protected override void OnStart() => tell("start");

    protected override void OnPhysicsStep() => tell("physics");

    protected override void OnUpdate() => tell("update");

    protected override void OnDisable() => tell("disable");

    protected override void OnDestroy() => tell("destroy");
}
