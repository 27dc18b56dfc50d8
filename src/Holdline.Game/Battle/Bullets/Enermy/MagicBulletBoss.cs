namespace Holdline.Game.Battle;

/// <summary>The mountain boss's orb: kills all the defenders that it touches in the instant in which it bursts.</summary>
public sealed class MagicBulletBoss : StraightBullet
{
    public override void OnTriggerEnter(Collider other) => Hit(other);

    protected override void Hit(Collider other)
    {
        if (other.Defender() is not { } health)
            return;

        health.SubHealth(other.IsHero() ? 0.3f * health.healthMax : 1e8f, other.Tag == Tags.Barel ? "" : BulletSource);
        if (!Node.IsDoomed)
            Level.pooling.Sqawn(EffectTemplates.MagicBurst, Node.Position);
        Release();
    }
}
