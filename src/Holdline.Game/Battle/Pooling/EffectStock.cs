namespace Holdline.Game.Battle;

/// <summary>A fixed number of one effect. When all are playing, a request shows nothing.</summary>
public sealed class EffectStock(Template template, int number)
{
    private readonly Queue<PooledEffect> free = [];

    public void Fill(Node parent)
    {
        for (var i = 0; i < number; i++)
        {
            var effect = Stage.Current.Spawn(template, parent).Get<PooledEffect>();
            effect.ReturnToStock = () => Return(effect);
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

    public void Return(PooledEffect effect)
    {
        if (!effect.Node.Active)
            return;

        effect.Node.Active = false;
        free.Enqueue(effect);
    }
}
