namespace Holdline.Game.Battle;

/// <summary>
/// Keeps what a battle is done with, by the template that built it, and hands it out again as that template built it:
/// the tree's switches, transforms and enabled flags as they were new, and every hook run again as for a new one.
/// </summary>
public sealed class NodeStock
{
    private readonly Dictionary<Template, Queue<Kept>> stocks = [];
    private readonly Dictionary<Node, Kept> issued = [];
    private readonly Snapshot scratch = new();

    /// <summary>Off, nothing is kept: every spawn builds and every retirement destroys, as a battle without stocks would.</summary>
    public static bool IsOn { get; set; } = true;

    /// <summary>How many spawns have been served from the stock.</summary>
    public int Reuses { get; private set; }

    /// <summary>Builds or reuses a template under a parent, or at the top of the scene.</summary>
    public Node Spawn(Template template, Node? parent = null) => (parent ?? Stage.Current.Scene).Adopt(Take(template));

    /// <summary>Builds or reuses a template at the top of the scene, in place before its first hook runs.</summary>
    public Node Spawn(Template template, Vector2 position, float rotation = 0)
    {
        var node = Take(template);
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        return Stage.Current.Scene.Adopt(node);
    }

    /// <summary>Ends the node's life at the end of the frame, as destruction would. What did not come from here is destroyed.</summary>
    public void Retire(Node node)
    {
        if (issued.TryGetValue(node, out var kept))
            node.Retire(kept.Return);
        else
            node.Destroy();
    }

    private Node Take(Template template)
    {
        if (!IsOn)
            return template();

        if (Shelf(template).TryDequeue(out var kept))
        {
            kept.Restore();
            Reuses++;
        }
        else
        {
            kept = new Kept(this, template, template());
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

        public List<IDrawnOnBuild> Redrawn { get; } = [];

        public List<(NavAgent Agent, float Speed, int Priority)> Agents { get; } = [];

        public void Clear()
        {
            Nodes.Clear();
            Components.Clear();
            Redrawn.Clear();
            Agents.Clear();
        }

        public void Take(Node node)
        {
            Nodes.Add((node, node.Active, node.LocalPosition, node.LocalRotation, node.LocalScale));
            for (var i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                Components.Add((component, component.Enabled));
                if (component is IDrawnOnBuild drawn)
                    Redrawn.Add(drawn);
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
        private readonly IDrawnOnBuild[] redrawn;
        private readonly (NavAgent Agent, float Speed, int Priority)[] agents;

        public Kept(NodeStock stock, Template template, Node node)
        {
            (this.stock, this.template, Node) = (stock, template, node);

            // A level builds many of these behind its cover, so one walk fills the lists that every snapshot borrows.
            var scratch = stock.scratch;
            scratch.Clear();
            scratch.Take(node);
            (nodes, components, redrawn, agents) =
                ([.. scratch.Nodes], [.. scratch.Components], [.. scratch.Redrawn], [.. scratch.Agents]);
            Return = Shelve;
        }

        public Node Node { get; }

        public Action<Node> Return { get; }

        public void Restore()
        {
            Node.Renew();
            foreach (var drawn in redrawn)
                drawn.DrawAgain();
            foreach (var (node, active, position, rotation, scale) in nodes)
                (node.Active, node.LocalPosition, node.LocalRotation, node.LocalScale) = (active, position, rotation, scale);
            foreach (var (component, enabled) in components)
                component.Enabled = enabled;
            foreach (var (agent, speed, priority) in agents)
                (agent.Speed, agent.AvoidancePriority) = (speed, priority);
        }

        private void Shelve(Node node)
        {
            stock.issued.Remove(node);
            stock.Shelf(template).Enqueue(this);
        }
    }
}
