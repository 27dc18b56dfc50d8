namespace Holdline.Game.Battle;

// The walk to the line: along a side road into the middle corridor, then down.
public abstract partial class Enermy
{
    /// <summary>Keeps an enemy from standing exactly above its goal, where it could not choose a side to face.</summary>
    private const float Nudge = 0.01f;

    /// <summary>To the left of this the enemy goes right.</summary>
    public float xToMoveRightRun = -Battlefield.CorridorHalfWidth;

    /// <summary>To the right of this the enemy goes left.</summary>
    public float xToMoveLeftRun = Battlefield.CorridorHalfWidth;

    private Vector2 postionFinish;
    private bool isGoStraight;
    private bool isDifferentStraight;

    /// <summary>Draws the x at which this enemy will cross the line, so that a crowd fans out.</summary>
    public void SetPositionFinishToStraight() =>
        postionFinish.X = Stage.Dice.Range(-Battlefield.CorridorHalfWidth, Battlefield.CorridorHalfWidth) + Nudge;

    /// <summary>In a survival level, walks at the base and says so.</summary>
    protected bool WalksToSurvivalBase()
    {
        if (Level.SurvivalBase is not { } survivalBase)
            return false;

        WalkTo(Nudged(survivalBase.GetPositionHealth()), TypeMove.Move);
        return true;
    }

    private void WalkLanes()
    {
        if (WalksToSurvivalBase())
            return;

        var x = Node.Position.X;
        if (isGoStraight)
            WalkTo(Nudged(postionFinish), MoveKind);
        else if (x < xToMoveRightRun)
            WalkSideways(Battlefield.Far, MoveKind);
        else if (x > xToMoveLeftRun)
            WalkSideways(-Battlefield.Far, TypeMove.Move);
        else
            WalkCorridor();
    }

    private void WalkSideways(float x, TypeMove kind)
    {
        isDifferentStraight = false;
        WalkTo(new Vector2(x, 0), kind);
    }

    private void WalkCorridor()
    {
        if (!isDifferentStraight)
            SetPositionFinishToStraight();
        isDifferentStraight = true;
        WalkTo(postionFinish, MoveKind);
    }

    private void WalkTo(Vector2 goal, TypeMove kind)
    {
        Face(goal);
        movement.StartMove(kind, goal);
    }

    private Vector2 Nudged(Vector2 goal) => goal.X == Node.Position.X ? goal with { X = goal.X + Nudge } : goal;
}
