namespace Holdline.Game.Battle;

/// <summary>Holds the level's pools and fills them, one after the other, while the clouds still hide the battle.</summary>
public sealed class Pooling : Component
{
    public const float SecondsPerPool = 0.5f;

    public required PoolAlly poolAlly;
    public required PoolEffect poolEffect;

    /// <summary>Enemies, bullets, passing effects and statuses that the battle is done with, kept for the next of their kind.</summary>
    public readonly NodeStock stock = new(Stage.KeepsStock);

    /// <summary>A template's tree, reused when one is in stock, under a parent or at the top of the scene.</summary>
    public Node Sqawn(Template template, Node? parent = null) => stock.Take(template, parent);

    public Node Sqawn(Template template, Vector2 position, float rotation = 0) => stock.Take(template, position, rotation);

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
