/*
 * Turns the move that Movement remembers into orders for a NavAgent: StartMove and StopMove
 * release and halt it, and OnUpdate renews its avoidance priority and steers it each frame.
 */
namespace Holdline.Game.Battle;

/// <summary>A mover that drives a navigation agent.</summary>
public sealed class MovementNavmesh : Movement
{
    public required NavAgent navMeshAgent;
    public bool isEnermy;

    public override void StartMove(TypeMove _typeMove, Vector2 _target)
    {
        base.StartMove(_typeMove, _target);
        navMeshAgent.Speed = speed;
        navMeshAgent.IsStopped = false;
    }

    public override void StopMove()
    {
        base.StopMove();
        navMeshAgent.IsStopped = true;
    }

    public override void MoveTo(Vector2 off) => navMeshAgent.Warp(Node.Position + off);

    public override void ActiveMovement(bool isTrue) => navMeshAgent.Enabled = isTrue;

    /// <summary>Whoever is further along its way has the right of way.</summary>
    public void CustomPropertyAvoid()
    {
        var y = (int)Node.Position.Y;
        // The lower number goes first: an enemy at y 2 gets 12 and one at y 5 gets 15, while for
        // other units a higher y lowers it, 44 at y 5.
        navMeshAgent.AvoidancePriority = isEnermy ? y + 10 : 49 - y;
    }

    protected override void OnUpdate()
    {
        CustomPropertyAvoid();
        if (!canMove || !navMeshAgent.IsOnMesh)
            return;

        // Set anew each frame, as the direction changes along the way; Standing and Fly give the
        // agent no order here.
        if (typeMove == TypeMove.Move)
            navMeshAgent.Velocity = Battlefield.Direction(Node.Position, target) * speed;
        else if (typeMove == TypeMove.Destination)
            navMeshAgent.SetDestination(target);
    }
}
