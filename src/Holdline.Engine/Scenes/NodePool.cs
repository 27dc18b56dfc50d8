namespace Holdline.Engine.Scenes;

/// <summary>A named pool that keeps what is despawned, switched off, for the next spawn of the same template.</summary>
public sealed class NodePool : Component
{
    private readonly List<(Node Node, Template Template)> spawned = [];
    private readonly List<(Node Node, Template Template)> resting = [];

    public required string Name { get; init; }

    public IEnumerable<Node> ActiveInstances => spawned.Select(entry => entry.Node).Where(node => node.Exists());

    protected internal override Ticking Ticking => Ticking.None;

    public static NodePool Named(string name) =>
        Stage.FindAll<NodePool>().FirstOrDefault(pool => pool.Name == name)
        ?? throw new InvalidOperationException($"There is no pool named '{name}'.");

    /// <summary>The node is in place before it is switched on.</summary>
    public Node Spawn(Template template, Vector2 position, float rotation, Node parent)
    {
        resting.RemoveAll(static entry => !entry.Node.Exists());
        var index = resting.FindIndex(entry => entry.Template == template);
        var node = index >= 0 ? resting[index].Node : template.Build();
        if (index >= 0)
            resting.RemoveAt(index);

        spawned.Add((node, template));
        node.Active = false;
        parent.Adopt(node);
        (node.Position, node.LocalRotation) = (position, rotation - parent.Rotation);
        node.Active = true;
        return node;
    }

    /// <summary>Takes a node back. One that is not out of this pool is left alone.</summary>
    public void Despawn(Node node)
    {
        var index = spawned.FindIndex(entry => entry.Node == node);
        if (index < 0)
            return;

        resting.Add(spawned[index]);
        spawned.RemoveAt(index);
        node.Active = false;
    }
}
