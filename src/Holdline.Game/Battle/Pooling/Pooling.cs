namespace Holdline.Game.Battle;

/// <summary>Holds the level's pools and fills them, one after the other, while the clouds still hide the battle.</summary>
public sealed class Pooling : Component
{
    public required PoolAlly poolAlly;
    public required PoolEffect poolEffect;

    public void Init() => StartRoutine(Fill());

    private IEnumerable<Wait> Fill()
    {
        yield return Wait.RealSeconds(0.5f);
        poolAlly.Init();
        yield return Wait.RealSeconds(0.5f);
        poolEffect.Init();
    }
}
