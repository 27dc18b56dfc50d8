namespace Holdline.Engine.Scenes;

/// <summary>
/// A place in the scene tree that carries components. A new node is detached and runs no hooks, so a whole
/// tree can be built and wired before it joins the stage.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    // Most nodes are leaves, and share this list until they adopt.
    private static readonly List<Node> NoChildren = [];

    private List<Node> children = NoChildren;
    private readonly List<Component> components = [];

    // Where the node was put among its siblings; others leaving or coming first move it only a little from there.
    private int placeHint;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="IsActiveInHierarchy"/> for whether it takes effect.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Counts switch-offs, so that a routine notices one even if the node is on again by its next step.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Set as destruction begins, so that no hook can switch the node on again.</summary>
    internal bool IsDismantled { get; set; }

    internal List<Node> ChildList => children;

    /// <summary>Where a node that is retiring goes at the end of the frame, in place of being destroyed.</summary>
    internal Action<Node>? Retirement { get; set; }

    internal List<Component> ComponentList => components;

    /// <summary>Makes a new child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0) => Adopt(new Node(name) { LocalPosition = new Vector2(x, y) });

    /// <summary>Puts a node last among the children, with its local transform as it is, and returns it.</summary>
    public Node Adopt(Node child)
    {
        child.LeaveSiblings();
        child.Parent = this;
        if (children == NoChildren)
            children = [];
        child.placeHint = children.Count;
        children.Add(child);
        child.MarkMoved();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves the node under another parent, last among its children, keeping its place in the world.</summary>
    public void MoveUnder(Node parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        LocalPosition = parent.ToLocal(position);
        LocalRotation = (rotation - parent.Rotation) * parent.Handedness;
        if (parent.Scale is { X: not 0, Y: not 0 } parentScale)
            LocalScale = scale / parentScale;

        // Last, since it may run hooks, which must find the node in its place.
        parent.Adopt(this);
    }

    public void BringToFront()
    {
        if (LeaveSiblings() is { } siblings)
        {
            placeHint = siblings.Count;
            siblings.Add(this);
        }
    }

    public void SendToBack()
    {
        if (LeaveSiblings() is { } siblings)
        {
            placeHint = 0;
            siblings.Insert(0, this);
        }
    }

    /// <summary>
    /// Ends the node's life at the end of the frame as <see cref="SceneObject.Destroy"/> would, disable and then destroy
    /// hooks, but keeps the tree: detached, and counting as none, it is handed to <paramref name="keep"/> for reuse.
    /// </summary>
    public void Retire(Action<Node> keep)
    {
        if (IsDoomed || IsDestroyed)
            return;

        Retirement = keep;
        Destroy();
    }

    /// <summary>Brings a retired tree back, to be created, enabled and started again as if it had just been built.</summary>
    public void Renew()
    {
        if (Parent != null || !IsDestroyed)
            throw new InvalidOperationException($"'{Name}' is not retired.");

        IsDoomed = false;
        Revive(this);

        static void Revive(Node node)
        {
            node.IsDestroyed = false;
            foreach (var component in node.components)
                component.Renew();
            foreach (var child in node.children)
                Revive(child);
        }
    }

    /// <summary>The components' build hooks, in drawing order.</summary>
    internal void RunBuildHooks()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Call(static c => c.OnBuild());
        for (var i = 0; i < children.Count; i++)
            children[i].RunBuildHooks();
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this node and below it, active or not, in drawing order.</summary>
    public IEnumerable<T> FindBelow<T>() where T : class => Subtree().SelectMany(node => node.components.OfType<T>());

    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal static Node CreateTop(string name) => new(name) { IsActiveInHierarchy = true };

    internal void Detach()
    {
        LeaveSiblings();
        Parent = null;
    }

    /// <summary>Flags the subtree first and gathers its components, so that every hook sees the final state.</summary>
    internal void SpreadActivity(bool isActive, List<Component> affected)
    {
        IsActiveInHierarchy = isActive;
        if (!isActive)
            Deactivations++;

        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.Active)
                child.SpreadActivity(isActive, affected);
        }
    }

    /// <summary>
    /// Takes the node out of its parent's children and returns them. A whole crowd may leave a large scene in one
    /// frame, so the search starts at the node's hint and goes first towards the front, where leavers push it.
    /// </summary>
    private List<Node>? LeaveSiblings()
    {
        if (Parent?.children is not { } siblings)
            return null;

        var i = Math.Min(placeHint, siblings.Count - 1);
        while (i >= 0 && !ReferenceEquals(siblings[i], this))
            i--;
        if (i < 0)
        {
            i = placeHint + 1;
            while (i < siblings.Count && !ReferenceEquals(siblings[i], this))
                i++;
            if (i == siblings.Count)
                return null;
        }

        siblings.RemoveAt(i);
        return siblings;
    }

    private void RefreshActivity()
    {
        var isActive = Active && !IsDismantled && !IsDestroyed && Parent is { IsActiveInHierarchy: true };
        if (isActive != IsActiveInHierarchy)
            Stage.Current.Lifecycle.Switch(this, isActive);
    }
}
