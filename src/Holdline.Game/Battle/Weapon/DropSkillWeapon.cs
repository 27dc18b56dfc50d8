namespace Holdline.Game.Battle;

/// <summary>A boss's skill that sends something straight down the screen.</summary>
public abstract class DropSkillWeapon : WeaponBase
{
    public required Template bulletSkill;
    public required Muzzle positionShoot;

    public override void Attack() => Level.pooling.Sqawn(bulletSkill, positionShoot.Locate())
        .Get<BulletBase>()
        .OnShoot(baseDamage, new Vector2(Node.Position.X, -Battlefield.Far), -Vector2.UnitY);
}
