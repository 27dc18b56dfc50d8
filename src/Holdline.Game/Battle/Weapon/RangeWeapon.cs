namespace Holdline.Game.Battle;

/// <summary>The base of weapons that fire from a muzzle at the target's health anchor.</summary>
public abstract class RangeWeapon : WeaponBase
{
    public required Muzzle postionHeadGun;

    public override void Attack(HealthBase? healthBase)
    {
        if (!IsThere(healthBase))
            return;

        Root.soundManager.PlaySoundGun();
        var (from, to) = (postionHeadGun.Locate(), healthBase.GetPositionHealth());
        Shoot(from, to, Battlefield.Direction(from, to));
    }

    protected abstract void Shoot(Vector2 from, Vector2 to, Vector2 direction);
}
