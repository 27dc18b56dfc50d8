namespace Holdline.Game.Battle;

/// <summary>The third boss's laser: stays where it was fired, and hits whatever enters it while it lasts.</summary>
public sealed class LazelBulletBoss : BulletBase, IContactListener
{
    public required float timeDestroy;

    public override void OnShoot(float _damage, Vector2 _postionTarget, Vector2 _direction)
    {
        base.OnShoot(_damage, _postionTarget, _direction);
        Expire(timeDestroy);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.DefenderOrBase() is not { } health)
            return;

        if (other.Tag == Tags.Barel)
            health.SubHealth(1e8f);
        else
            health.SubHealth(other.Ally() is { isHero: false } ? damage : 0.1f * health.healthMax, BulletSource);
    }
}
