namespace Holdline.Game.Battle;

/// <summary>Throws the burning bottle, whose flame leaves the hand with it.</summary>
public sealed class BoomFireWeapon : BulletWeapon
{
    public required ParticleEmitter particleSystemFireBoom;

    protected override void Shoot(Vector2 from, Vector2 to, Vector2 direction)
    {
        particleSystemFireBoom.Node.Active = false;
        base.Shoot(from, to, direction);
    }
}
