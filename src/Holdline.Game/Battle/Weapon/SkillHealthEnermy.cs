namespace Holdline.Game.Battle;

/// <summary>The shaman's skill: heals the first few enemies around it, itself included.</summary>
public sealed class SkillHealthEnermy : WeaponBase
{
    private const float HealedShare = 0.03f;

    public required Template objVfxHealth;

    /// <summary>One more than this are healed.</summary>
    public required int numberHealth;
    public required float radiusMax;

    public override void Attack()
    {
        var count = 0;
        foreach (var enemy in Level.charManager.enermies)
        {
            if (!enemy.health.IsAlive || Vector2.Distance(enemy.Node.Position, Node.Position) > radiusMax)
                continue;

            Level.pooling.Sqawn(objVfxHealth, enemy.health.postionHealth);
            enemy.health.AddHealth(enemy.health.healthMax * HealedShare);
            Log.Debug("heal");
            if (++count > numberHealth)
                return;
        }
    }
}
