namespace Holdline.Game.Battle;

/// <summary>The base of bullets. A bullet is shot once, then moves, hits and destroys itself.</summary>
public abstract class BulletBase : LevelComponent
{
    protected const string BulletSource = "BulletDamage";

    /// <summary>Degrees a second, clockwise.</summary>
    public float speedRotate;

    protected float damage;
    protected Vector2 postionTarget;
    protected Vector2 direction;

    // The life timer, kept from one shot to the next.
    private Routine? expiry;

    public void Init(DataBullet dataBullet) => damage = dataBullet.Damage;

    public virtual void OnShoot(float _damage, Vector2 _postionTarget, Vector2 _direction)
    {
        Node.TweenScale(1, 0.1f);
        (damage, postionTarget, direction) = (_damage, _postionTarget, _direction);
    }

    public virtual void OnStopShoot() { }

    /// <summary>Ends the bullet after some game time.</summary>
    protected void Expire(float seconds)
    {
        if (expiry == null)
            expiry = Delay(seconds, Release);
        else
            expiry.Restart(seconds);
    }

    protected override void OnUpdate()
    {
        if (speedRotate != 0)
            Node.LocalRotation -= speedRotate * Time.Delta;
    }
}
