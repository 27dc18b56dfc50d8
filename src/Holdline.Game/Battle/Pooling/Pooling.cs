namespace Holdline.Game.Battle;

/// <summary>Holds the level's pools and fills them, one after the other, while the clouds still hide the battle.</summary>
public sealed class Pooling : Component
{
    public const float SecondsPerPool = 0.5f;

    public required PoolAlly poolAlly;
    public required PoolEffect poolEffect;

    /// <summary>Enemies, bullets and passing effects that the battle is done with, kept for the next of their kind.</summary>
    public readonly NodeStock stock = new();

    private readonly Dictionary<Type, List<Status>> spentStatuses = [];

    /// <summary>A burn or poison that has ended and been destroyed, set up again as new, or a new one.</summary>
    public T TakeStatus<T>() where T : Status, new()
    {
        if (spentStatuses.TryGetValue(typeof(T), out var spent))
        {
            for (var i = 0; i < spent.Count; i++)
            {
                if (spent[i].Exists())
                    continue;

                var status = (T)spent[i];
                spent.RemoveAt(i);
                status.Reuse();
                status.Enabled = true;
                return status;
            }
        }

        return new T();
    }

    public void KeepStatus(Status status)
    {
        if (!NodeStock.IsOn)
            return;
        if (!spentStatuses.TryGetValue(status.GetType(), out var spent))
            spentStatuses[status.GetType()] = spent = [];
        spent.Add(status);
    }

    /// <summary>A template's tree, reused when one is in stock, under a parent or at the top of the scene.</summary>
    public Node Sqawn(Template template, Node? parent = null) => stock.Spawn(template, parent);

    public Node Sqawn(Template template, Vector2 position, float rotation = 0) => stock.Spawn(template, position, rotation);

    /// <summary>Takes a tree away at the end of the frame, as destruction would, and keeps it if it came from the stock.</summary>
    public void DeSqawn(Node node) => stock.Retire(node);

    public void Init() => StartRoutine(Fill());

    private IEnumerable<Wait> Fill()
    {
        yield return Wait.RealSeconds(SecondsPerPool);
        poolAlly.Init();
        yield return Wait.RealSeconds(SecondsPerPool);
        poolEffect.Init();
    }
}
