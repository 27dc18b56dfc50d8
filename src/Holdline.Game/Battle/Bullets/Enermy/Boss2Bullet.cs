namespace Holdline.Game.Battle;

/// <summary>The second boss's curse: kills the first defender that it touches, or wounds the hero.</summary>
public sealed class Boss2Bullet : StraightBullet
{
    protected override void Hit(Collider other)
    {
        if (other.Defender() is not { } health)
            return;

        health.SubHealth(other.IsHero() ? 0.1f * health.healthMax : 1e7f, BulletSource);
        Level.pooling.Sqawn(EffectTemplates.CurseBurst, Node.Position);
        Release();
    }
}
