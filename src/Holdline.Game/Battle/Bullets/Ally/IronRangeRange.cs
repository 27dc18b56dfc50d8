namespace Holdline.Game.Battle;

/// <summary>The piercing bullet: hurts each enemy on its way once, and stops for none.</summary>
public sealed class IronRangeRange : StraightBullet
{
    private readonly List<Collider> objHasAttack = [];

    public override void OnShoot(float _damage, Vector2 _postionTarget, Vector2 _direction)
    {
        base.OnShoot(_damage, _postionTarget, _direction);
        objHasAttack.Clear();
    }

    protected override void Hit(Collider other)
    {
        if (other.Enemy() is not { } enemy || objHasAttack.Contains(other))
            return;

        objHasAttack.Add(other);
        if (!enemy.KnockDown() && !enemy.Block())
            enemy.health.SubHealth(damage, BulletSource);
    }
}
