namespace Holdline.Game.Battle;

/// <summary>A shock that hurts every enemy on the ground around the soldier.</summary>
public sealed class ElectricMeleeWeapon : WeaponBase
{
    public required float radiusBreak;
    public required ParticleEmitter particleSystem;

    /// <summary>The effect's node, which is drawn for a radius of 1.</summary>
    public required Node objScale;
    public required Node positionBody;

    public override void Attack(HealthBase? healthBase)
    {
        objScale.LocalScale = new Vector2(radiusBreak);
        particleSystem.Play();
        foreach (var enemy in Level.charManager.enermies)
        {
            if (!enemy.isFlying && enemy.health.IsAliveWithin(positionBody.Position, radiusBreak))
                enemy.health.SubHealth(baseDamage);
        }
    }

    /// <summary>A shock that reaches flyers too, and knocks down those that can fall.</summary>
    public void OnBreak()
    {
        foreach (var enemy in Level.charManager.enermies)
        {
            if (!enemy.health.IsAliveWithin(Node.Position, radiusBreak))
                continue;

            enemy.KnockDown();
            enemy.health.SubHealth(baseDamage);
        }
    }
}
