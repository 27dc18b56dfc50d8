namespace Holdline.Game.Battle;

/// <summary>A weapon that makes a bullet for each shot and forgets it.</summary>
public abstract class BulletWeapon : RangeWeapon
{
    public required Template bullet;

    /// <summary>What comes out of the muzzle besides the bullet.</summary>
    public ParticleEmitter? particleSystemShoot;

    protected override void Shoot(Vector2 from, Vector2 to, Vector2 direction)
    {
        Level.pooling.Sqawn(bullet, from, DirectionToAngle2D.GetAngleFromDirection2D(direction))
            .Get<BulletBase>()
            .OnShoot(baseDamage, to, direction);
        particleSystemShoot?.Play();
    }
}
