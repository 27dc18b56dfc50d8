namespace Holdline.Game.Battle;

/// <summary>Damage over time on the node of a health component. It ends with its time, or with its target's life.</summary>
public abstract class Status : LevelComponent
{
    private const float VisualScale = 0.25f;

    private HealthBase? healthBase;
    private float damage;

    /// <summary>The time between two ticks.</summary>
    private float damagePerSecond;
    private float timeDestroy;
    private float timeCountDamage;
    private float timeCountDestroy;
    private EffectBase? effectPoison;
    private Node? anchor;

    protected abstract string VisualPath { get; }

    /// <summary>Sets a status on a target. One that is there already only has its lifetime restarted.</summary>
    public static void Set<T>(HealthBase target, float damage, float interval, float duration) where T : Status, new()
    {
        for (var i = 0; i < target.Node.Components.Count; i++)
        {
            if (target.Node.Components[i] is T { IsDoomed: false } running)
            {
                running.ResetEffect();
                return;
            }
        }

        target.Node.Add(Level.pooling.stock.Take<T>()).Init(damage, interval, duration);
    }

    public void Init(float _damage, float _damagePerSecond, float _timeDestroy)
    {
        healthBase = Node.Get<HealthBase>();
        (damage, damagePerSecond, timeDestroy) = (_damage, _damagePerSecond, _timeDestroy);
        (timeCountDamage, timeCountDestroy) = (_damagePerSecond, 0);
    }

    public void ResetEffect() => timeCountDestroy = 0;

    public void Damage() => healthBase?.SubHealth(damage);

    protected override void OnStart()
    {
        anchor = Node.Find<ObjectBase>()?.body ?? Node.Get<HealthBase>().postionHealth;
        effectPoison = Level.pooling.Sqawn(Stage.Templates[VisualPath], anchor).Get<EffectBase>();
        effectPoison.Node.LocalScale = new Vector2(VisualScale);
    }

    protected override void OnUpdate()
    {
        if (healthBase == null || Time.IsPaused)
            return;

        if (!healthBase.IsAlive || timeCountDestroy >= timeDestroy)
        {
            Level.pooling.stock.Retire(this);
            return;
        }

        timeCountDestroy += Time.Delta;
        if (Countdown.Elapses(ref timeCountDamage, damagePerSecond))
            Damage();
    }

    /// <summary>Also when the target goes back to its pool, which it must leave clean.</summary>
    protected override void OnDisable()
    {
        // A visual that has ended by itself may already be playing somewhere else.
        if (effectPoison != null && effectPoison.Node.Parent == anchor)
            effectPoison.DestroyEffect();
        effectPoison = null;
        Level.pooling.stock.Retire(this);
    }
}
