namespace Holdline.Game.Battle;

/// <summary>Hurts the first enemy that it touches. It flies on past a flyer that it knocks down.</summary>
public sealed class PistolBullet : StraightBullet
{
    protected override void Hit(Collider other)
    {
        if (other.Enemy() is not { } enemy || enemy.KnockDown())
            return;

        if (!enemy.Block())
            enemy.health.SubHealth(damage, BulletSource);
        Release();
    }
}
