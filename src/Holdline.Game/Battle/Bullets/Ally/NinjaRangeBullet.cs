namespace Holdline.Game.Battle;

/// <summary>The throwing star: after each hit it turns towards the nearest living enemy, up to a number of hits.</summary>
public sealed class NinjaRangeBullet : StraightBullet
{
    public required int numberNay;

    /// <summary>How far it looks for the next enemy.</summary>
    public required float radius;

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
        if (enemy.KnockDown() || enemy.Block())
            return;

        enemy.health.SubHealth(damage, BulletSource);
        Bounce(objHasAttack.Count < numberNay ? Level.charManager.NearestEnemy(Node.Position, radius)?.health : null);
    }
}
