namespace Holdline.Game.Battle;

/// <summary>The dancer's fan: hurts the first defender that it touches.</summary>
public sealed class PapperFanBullet : StraightBullet
{
    protected override void Hit(Collider other)
    {
        if (other.DefenderOrBase() is not { } health)
            return;

        health.SubHealth(damage, BulletSource);
        Release();
    }
}
