namespace Holdline.Game.Battle;

/// <summary>The base of movers: remembers the move that the unit asked for, and flies.</summary>
public abstract class Movement : LevelComponent
{
    public float speed;

    protected bool canMove;
    protected Vector2 target;
    protected TypeMove typeMove;

    protected sealed override Ticking Ticking => Ticking.Update;

    public void InitIndexConfig(float _speed)
    {
        speed = _speed;
        ActiveMovement(true);
    }

    public virtual void StartMove(TypeMove _typeMove, Vector2 _target) =>
        (canMove, typeMove, target) = (true, _typeMove, _target);

    public virtual void StopMove() => (canMove, typeMove) = (false, TypeMove.Standing);

    public void OnDie()
    {
        StopMove();
        ActiveMovement(false);
    }

    /// <summary>Moves by an offset at once.</summary>
    public abstract void MoveTo(Vector2 off);

    /// <summary>Puts the unit on the ground, or takes it off.</summary>
    public abstract void ActiveMovement(bool isTrue);

    public void FlyLeft() => Fly(-Vector2.UnitX);

    public void FlyRight() => Fly(Vector2.UnitX);

    public void FlyStraight() => Fly(-Vector2.UnitY);

    private void Fly(Vector2 direction)
    {
        if (Level.SurvivalBase is { } survivalBase)
            direction = Battlefield.Direction(Node.Position, survivalBase.GetPositionHealth());
        Node.Position += direction * (speed * Time.Delta);
    }
}
