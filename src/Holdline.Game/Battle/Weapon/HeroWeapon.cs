namespace Holdline.Game.Battle;

/// <summary>Switches the hero's beam on and off.</summary>
public sealed class HeroWeapon : RangeWeapon
{
    public required BulletBase bulletBase;

    public override void StopAttack() => bulletBase.OnStopShoot();

    protected override void Shoot(Vector2 from, Vector2 to, Vector2 direction) => bulletBase.OnShoot(baseDamage, to, direction);
}
