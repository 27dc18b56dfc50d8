namespace Holdline.Game.Battle;

/// <summary>Holds the level's pools and fills them, one after the other, while the clouds still hide the battle.</summary>
public sealed class Pooling : Component
{
    public const float SecondsPerPool = 0.5f;

    public required PoolAlly poolAlly;
    public required PoolEffect poolEffect;

    public void Init() => StartRoutine(Fill());

    private IEnumerable<Wait> Fill()
    {
        yield return Wait.RealSeconds(SecondsPerPool);
        poolAlly.Init();
        yield return Wait.RealSeconds(SecondsPerPool);
        poolEffect.Init();
    }
}
