namespace Game;

/// <summary>A shortcut to the scene's pool named "Pooling", for any template. The battle itself keeps pools of its own.</summary>
public sealed class PoolManager : Component
{
    private static (NodePool Pool, Node Parent)? current;

    protected override Ticking Ticking => Ticking.None;

    private static (NodePool Pool, Node Parent) Current => current is { } found && found.Pool.Exists()
        ? found
        : throw new InvalidOperationException("No pool manager has started in this scene.");

    /// <summary>Without a parent, the instance goes under the manager.</summary>
    public static Node Spawn(Template template, Vector2 position, float rotation = 0, Node? parent = null) =>
        Current.Pool.Spawn(template, position, rotation, parent ?? Current.Parent);

    public static T Spawn<T>(Template template, Vector2 position, float rotation = 0, Node? parent = null) where T : Component =>
        Spawn(template, position, rotation, parent).Get<T>();

    public static void Despawn(Node instance) => Current.Pool.Despawn(instance);

    public static IEnumerable<Node> GetActiveInstances() => Current.Pool.ActiveInstances;

    protected override void OnStart() => current = (NodePool.Named("Pooling"), Node);
}
