namespace Holdline.Game.Battle;

/// <summary>The health of anything that can be damaged. All damage comes through <see cref="SubHealth"/>.</summary>
public abstract class HealthBase : LevelComponent
{
    private const float LeastShareOfDamage = 0.1f;

    /// <summary>The health anchor: the point that weapons aim at and that fights measure to.</summary>
    public required Node postionHealth;
    public Node? objHealth;
    public float healthMax;

    protected float currentHealth;

    /// <summary>A pack's bonus: 1.2 takes a fifth off every hit.</summary>
    private float ReduceDamage = 1;

    public bool IsAlive => currentHealth > 0;

    protected override Ticking Ticking => Ticking.None;

    public virtual void InitIndexConfig(float _health) => currentHealth = healthMax = _health;

    public void InitReduceDamage(float reduce) => ReduceDamage = reduce;

    public virtual void Init() => currentHealth = healthMax;

    public void Show(bool isShow) => objHealth?.Active = isShow;

    /// <summary>A hit. <paramref name="mess"/> labels where it came from.</summary>
    public abstract void SubHealth(float number, string mess = "");

    public void AddHealth(float number) => currentHealth = Math.Min(healthMax, currentHealth + number);

    public void AddMaxHealth(float number) => healthMax += number;

    public virtual void AddFullHealth() => currentHealth = healthMax;

    /// <summary>Empties the health without effect, sound or report.</summary>
    public void SubHealthToZero() => currentHealth = 0;

    public float GetHealth() => currentHealth;

    public float GetHealthMax() => healthMax;

    public Vector2 GetPositionHealth() => postionHealth.Position;

    public Node GetTransformHealth() => postionHealth;

    /// <summary>Whether this lives, with its anchor within a radius of a point.</summary>
    public bool IsAliveWithin(Vector2 center, float radius) => IsAlive && Vector2.Distance(GetPositionHealth(), center) <= radius;

    /// <summary>Takes a hit off the health and says whether that emptied it.</summary>
    protected bool Wound(float number)
    {
        currentHealth = Math.Max(0, currentHealth - number * Math.Max(LeastShareOfDamage, 2 - ReduceDamage));
        return !IsAlive;
    }
}
