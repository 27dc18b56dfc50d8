namespace Holdline.Game.Battle;

/// <summary>A bullet that flies straight and hits what it touches, until it ends itself or its time is up.</summary>
public abstract class StraightBullet : BulletBase, IContactListener
{
    public required float speedMove;
    public required float timeToDestroy;

    public override void OnShoot(float _damage, Vector2 _postionTarget, Vector2 _direction)
    {
        base.OnShoot(_damage, _postionTarget, _direction);
        Expire(timeToDestroy);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        // A spent bullet lasts to the end of the frame, and in a crowd it touches several at once.
        if (!Node.IsDoomed)
            Hit(other);
    }

    protected abstract void Hit(Collider other);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Node.Position += direction * (speedMove * Time.Delta);
    }

    /// <summary>Turns towards the next target, or ends where there is none.</summary>
    protected void Bounce(HealthBase? next)
    {
        if (next == null)
            Release();
        else
            direction = Battlefield.Direction(Node.Position, next.GetPositionHealth());
    }
}
