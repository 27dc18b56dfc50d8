namespace Holdline.Engine.Scenes;

/// <summary>Runs the components' hooks in the order that the game relies on.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> awaitingStart = [];
    private readonly List<Component> logic = [];
    private readonly List<Component> updated = [];
    private readonly List<Component> animated = [];
    private readonly List<SceneObject> doomed = [];

    // Used as a stack: a hook may switch further nodes while an outer switch is under way.
    private readonly List<Component> switching = [];

    // Whether a listed component has stopped living since the lists were last swept.
    private bool hasLapses;

    public void Switch(Node node, bool isActive)
    {
        var first = switching.Count;
        node.SpreadActivity(isActive, switching);
        var end = switching.Count;
        for (var i = first; i < end; i++)
            switching[i].Refresh();
        switching.RemoveRange(first, switching.Count - first);
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            awaitingStart.Add(component);
        }
        else if (!component.IsListed && component.Ticking != Ticking.None)
        {
            component.IsListed = true;
            (component.Ticking == Ticking.Animation ? animated : updated).Add(component);
            if (component.Ticking == Ticking.Logic)
                logic.Add(component);
        }
    }

    public void Doom(SceneObject thing) => doomed.Add(thing);

    /// <summary>A listed component has stopped living, so the lists need sweeping at the end of the frame.</summary>
    public void Lapse() => hasLapses = true;

    public void RunStarts()
    {
        for (var i = 0; i < awaitingStart.Count; i++)
        {
            var component = awaitingStart[i];
            if (component.HasStarted || !component.IsLive)
                continue;

            component.HasStarted = true;
            Enlist(component);
            component.Call(static c => c.OnStart());
        }

        awaitingStart.Clear();
    }

    public void RunLogic(Action<Component> hook) => Run(logic, hook);

    public void RunUpdates() => Run(updated, static c => c.OnUpdate());

    public void RunAnimation() => Run(animated, static c => c.OnAnimate());

    public void EndFrame()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Node { Retirement: { } keep } retiring)
                Retire(retiring, keep);
            else if (doomed[i] is Node node)
                DestroyNow(node);
            else if (doomed[i] is Component component)
                DestroyNow(component);
        }

        doomed.Clear();
        if (!hasLapses)
            return;

        hasLapses = false;
        logic.RemoveAll(Unlist);
        updated.RemoveAll(Unlist);
        animated.RemoveAll(Unlist);
    }

    /// <summary>The whole subtree is disabled before any of it is destroyed, and exists until all hooks have run.</summary>
    public void DestroyNow(Node node)
    {
        if (node.IsDestroyed)
            return;

        node.IsDismantled = true;
        if (node.IsActiveInHierarchy)
            Switch(node, false);
        Dismantle(node);
        MarkDestroyed(node);
        node.Detach();
    }

    /// <summary>The same steps as destruction, up to handing the tree over in place of losing it.</summary>
    private void Retire(Node node, Action<Node> keep)
    {
        node.Retirement = null;
        node.IsDismantled = true;
        if (node.IsActiveInHierarchy)
            Switch(node, false);
        LetGoOfDoomed(node);
        Dismantle(node);
        EndLife(node);
        node.Detach();
        node.IsDismantled = false;
        keep(node);
    }

    /// <summary>What the disable hooks have just doomed inside the tree goes its own way, so that it comes back with none.</summary>
    private static void LetGoOfDoomed(Node node)
    {
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            if (child.IsDoomed)
                child.Detach();
            else
                LetGoOfDoomed(child);
        }
    }

    /// <summary>Also ends the tweens and delayed calls of the life, which would otherwise go on while it waits.</summary>
    private static void EndLife(Node node)
    {
        node.IsDestroyed = true;
        node.Lives++;
        node.TweenKills++;
        foreach (var component in node.ComponentList)
        {
            component.IsDestroyed = true;
            component.Lives++;
            component.TweenKills++;
        }

        foreach (var child in node.ChildList)
            EndLife(child);
    }

    private static void DestroyNow(Component component)
    {
        component.Enabled = false;
        component.Dismantle();
        component.IsDestroyed = true;
        component.Node.ComponentList.Remove(component);
    }

    private static void Dismantle(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            node.Components[i].Dismantle();
        for (var i = 0; i < node.Children.Count; i++)
            Dismantle(node.Children[i]);
    }

    private static void MarkDestroyed(Node node)
    {
        node.IsDestroyed = true;
        foreach (var component in node.ComponentList)
            component.IsDestroyed = true;
        foreach (var child in node.ChildList)
            MarkDestroyed(child);
    }

    private static void Run(List<Component> components, Action<Component> hook)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsLive: true } component)
                component.Call(hook);
        }
    }

    private static bool Unlist(Component component)
    {
        component.IsListed = component.IsLive;
        return !component.IsLive;
    }
}
