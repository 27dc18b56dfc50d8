namespace Holdline.Game.Battle;

/// <summary>The ninja's star: after each hit it turns towards the nearest living defender, up to a number of hits.</summary>
public sealed class NinjaEnermyBullet : StraightBullet
{
    public required int numberNay;

    /// <summary>How far it looks for the next defender.</summary>
    public required float radiusCheck;

    private int countNay;

    public override void OnShoot(float _damage, Vector2 _postionTarget, Vector2 _direction)
    {
        base.OnShoot(_damage, _postionTarget, _direction);
        countNay = 0;
    }

    protected override void Hit(Collider other)
    {
        if (other.Defender() is not { } health)
            return;

        health.SubHealth(damage, BulletSource);
        Bounce(++countNay < numberNay ? Level.charManager.NearestDefender(Node.Position, radiusCheck) : null);
    }
}
