using Holdline.Engine.Navigation;

namespace Holdline.Engine.Scenes;

/// <summary>
/// Keeps what a scene is done with, by the template that built it, and hands it out again as that template built it:
/// the tree's switches, transforms and enabled flags as they were new, its build hooks run again, and every other hook
/// run again as for a new one. What a component changes in its own fields over a life it sets back in those hooks.
/// </summary>
/// <remarks>
/// A tree's life ends through <see cref="Node.Retire"/> and begins again through <see cref="Node.Renew"/>, so whoever
/// holds a reference to a retired node finds that it no longer exists, as if it had been destroyed. A component that
/// lives on another's node, and is destroyed alone, is kept and taken by its type in the same way.
/// </remarks>
public sealed class NodeStock(bool keeps)
{
    private readonly Dictionary<Template, Queue<Kept>> stocks = [];
    private readonly Dictionary<Node, Kept> issued = [];
    private readonly Dictionary<Type, List<Component>> components = [];
    private readonly Snapshot scratch = new();

    /// <summary>Off, nothing is kept: every take builds and every retirement destroys, as a scene without stocks would.</summary>
    public bool Keeps => keeps;

    /// <summary>How many takes have been served from the stock, trees and components alike.</summary>
    public int Reuses { get; private set; }

    /// <summary>Builds or renews a template under a parent, or at the top of the scene.</summary>
    public Node Take(Template template, Node? parent = null) => (parent ?? Stage.Current.Scene).Adopt(Take(template, out _));

    /// <summary>Builds or renews a template at the top of the scene, in place before its first hook runs.</summary>
    public Node Take(Template template, Vector2 position, float rotation = 0)
    {
        var node = Take(template, out _);
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        return Stage.Current.Scene.Adopt(node);
    }

    /// <summary>A component of a type that has been retired and destroyed, to be added as a new one; or a new one.</summary>
    public T Take<T>() where T : Component, new()
    {
        if (components.TryGetValue(typeof(T), out var spent))
        {
            for (var i = 0; i < spent.Count; i++)
            {
                // One retired this frame is still on its node until the frame ends.
                var component = spent[i];
                if (component.Exists())
                    continue;

                spent.RemoveAt(i);
                component.Lives++;
                component.TweenKills++;
                component.Renew();
                component.Enabled = true;
                Reuses++;
                return (T)component;
            }
        }

        return new T();
    }

    /// <summary>Ends the node's life at the end of the frame, as destruction would. What did not come from here is destroyed.</summary>
    public void Retire(Node node)
    {
        if (issued.TryGetValue(node, out var kept))
            node.Retire(kept.Return);
        else
            node.Destroy();
    }

    /// <summary>Destroys a component at the end of the frame, and keeps it for the next take of its type.</summary>
    public void Retire(Component component)
    {
        if (component.IsDoomed || !component.Exists())
            return;

        component.Destroy();
        if (!keeps)
            return;
        if (!components.TryGetValue(component.GetType(), out var spent))
            components[component.GetType()] = spent = [];
        spent.Add(component);
    }

    private Node Take(Template template, out Kept? kept)
    {
        if (!keeps)
        {
            kept = null;
            return template.Build();
        }

        if (Shelf(template).TryDequeue(out kept))
        {
            kept.Restore();
            Reuses++;
        }
        else
        {
            kept = new Kept(this, template, template.Build());
        }

        issued[kept.Node] = kept;
        return kept.Node;
    }

    private Queue<Kept> Shelf(Template template)
    {
        if (!stocks.TryGetValue(template, out var shelf))
            stocks[template] = shelf = [];
        return shelf;
    }

    /// <summary>What a walk over a newly built tree finds, in drawing order.</summary>
    private sealed class Snapshot
    {
        public List<(Node Node, bool Active, Vector2 Position, float Rotation, Vector2 Scale)> Nodes { get; } = [];

        public List<(Component Component, bool Enabled)> Components { get; } = [];

        public List<(NavAgent Agent, float Speed, int Priority)> Agents { get; } = [];

        public void Clear()
        {
            Nodes.Clear();
            Components.Clear();
            Agents.Clear();
        }

        public void Take(Node node)
        {
            Nodes.Add((node, node.Active, node.LocalPosition, node.LocalRotation, node.LocalScale));
            for (var i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                Components.Add((component, component.Enabled));
                if (component is NavAgent agent)
                    Agents.Add((agent, agent.Speed, agent.AvoidancePriority));
            }

            for (var i = 0; i < node.Children.Count; i++)
                Take(node.Children[i]);
        }
    }

    /// <summary>A tree as it was built: each node's switch and transform, and each component's enabled flag.</summary>
    private sealed class Kept
    {
        private readonly NodeStock stock;
        private readonly Template template;
        private readonly (Node Node, bool Active, Vector2 Position, float Rotation, Vector2 Scale)[] nodes;
        private readonly (Component Component, bool Enabled)[] components;
        private readonly (NavAgent Agent, float Speed, int Priority)[] agents;

        public Kept(NodeStock stock, Template template, Node node)
        {
            (this.stock, this.template, Node) = (stock, template, node);

            // A level builds many of these behind its cover, so one walk fills the lists that every snapshot borrows.
            var scratch = stock.scratch;
            scratch.Clear();
            scratch.Take(node);
            (nodes, components, agents) = ([.. scratch.Nodes], [.. scratch.Components], [.. scratch.Agents]);
            Return = Shelve;
        }

        public Node Node { get; }

        public Action<Node> Return { get; }

        /// <summary>Brings the tree back to how the template left it, then runs its build hooks as the build did.</summary>
        public void Restore()
        {
            Node.Renew();
            foreach (var (node, active, position, rotation, scale) in nodes)
                (node.Active, node.LocalPosition, node.LocalRotation, node.LocalScale) = (active, position, rotation, scale);
            foreach (var (component, enabled) in components)
                component.Enabled = enabled;
            foreach (var (agent, speed, priority) in agents)
                (agent.Speed, agent.AvoidancePriority) = (speed, priority);
            Node.RunBuildHooks();
        }

        private void Shelve(Node node)
        {
            stock.issued.Remove(node);
            stock.Shelf(template).Enqueue(this);
        }
    }
}
