namespace Holdline.Game.Battle;

/// <summary>
/// A fixed number of one effect. When all are playing, a request shows nothing.
/// </summary>
/// <remarks>
/// Unlike the scene's <see cref="NodeStock"/>, whose trees end a life and begin another, these never end theirs: a hit
/// comes with every blow, so each effect stays where it was built, is only switched off between plays, and starts each
/// play from its own <see cref="PooledEffect.Play"/>. Nothing else holds one, so none can be mistaken for alive.
/// </remarks>
public sealed class EffectStock(Template template, int number)
{
    private readonly Queue<PooledEffect> free = [];

    public void Fill(Node parent)
    {
        for (var i = 0; i < number; i++)
        {
            var effect = Stage.Current.Spawn(template, parent).Get<PooledEffect>();
            effect.ReturnToStock = () => Retire(effect);
            free.Enqueue(effect);
        }
    }

    public void Play(Vector2 position)
    {
        if (!free.TryDequeue(out var effect))
            return;

        effect.Node.Position = position;
        effect.Node.Active = true;
        effect.Play();
    }

    public void Retire(PooledEffect effect)
    {
        if (!effect.Node.Active)
            return;

        effect.Node.Active = false;
        free.Enqueue(effect);
    }
}
