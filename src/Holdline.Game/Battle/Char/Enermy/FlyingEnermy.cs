namespace Holdline.Game.Battle;

/// <summary>The base of enemies that arrive by air, over barrels and buildings alike.</summary>
public abstract class FlyingEnermy(UnitParts parts) : BrawlingEnermy(parts)
{
    // Each gets its own borders, or a crowd of them would go down in single file.
    public float xToMoveRight;
    public float xToMoveLeft;

    protected override StateChar FirstState => StateChar.Fly;

    public override float AttackPeriod => timeAnimationAttack;

    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        if (stateChar != StateChar.Fly)
            return;

        Animation.Idle(true);
        movement.ActiveMovement(false);
        isFlying = true;
    }

    public override void OnUpdateState(StateChar stateChar)
    {
        base.OnUpdateState(stateChar);
        if (stateChar != StateChar.Fly)
            return;

        var from = Node.Position;
        if (from.X < xToMoveRight)
            movement.FlyRight();
        else if (from.X > xToMoveLeft)
            movement.FlyLeft();
        else
            movement.FlyStraight();

        if (Node.Position.X != from.X)
            render.SetFlip(Node.Position.X < from.X);
    }

    public override void OnExitState(StateChar stateChar)
    {
        if (stateChar == StateChar.Fly)
            movement.ActiveMovement(true);
    }

    // An idle flyer is one in the air, so a fight begins without the idle animation.
    protected override void BeginFight() { }

    protected override void OnBuild() => (xToMoveRight, xToMoveLeft) = (-EnemyCast.Border(), EnemyCast.Border());
}
