namespace Holdline.Game.Battle;

/// <summary>The first boss's whirlwind: passes over barrels and hurts each soldier on its way once.</summary>
public sealed class WindBulletBoss : StraightBullet
{
    private readonly List<HealthBase> healthBases = [];

    public override void OnShoot(float _damage, Vector2 _postionTarget, Vector2 _direction)
    {
        base.OnShoot(_damage, _postionTarget, _direction);
        healthBases.Clear();
    }

    protected override void Hit(Collider other)
    {
        if (other.Tag == Tags.Barel || other.DefenderOrBase() is not { } health || healthBases.Contains(health))
            return;

        healthBases.Add(health);
        health.SubHealth(other.Tag == Tags.FinishModeSurvival ? 0.1f * health.healthMax : damage, BulletSource);
    }
}
