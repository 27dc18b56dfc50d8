namespace Holdline.Engine.Navigation;

/// <summary>An agent's body in the crowd.</summary>
internal sealed class Walker
{
    private const float ArrivalDistance = 0.02f;

    public Vector2 Position { get; set; }

    /// <summary>Where the step under way ends; every walker plans from the same old positions.</summary>
    public Vector2 Next { get; set; }

    /// <summary>The spot that a standing walker holds.</summary>
    public Vector2 Post { get; set; }

    /// <summary>The way it wants to go, or last wanted to.</summary>
    public Vector2 Heading { get; private set; }

    public float Speed { get; private set; }

    public float Radius { get; private set; }

    public int Priority { get; private set; }

    public bool IsStanding => Speed == 0;

    /// <summary>Seconds for which something solid has kept it from getting on.</summary>
    public float BlockedFor { get; set; }

    /// <summary>Seconds for which it may still pass through standing agents.</summary>
    public float SqueezeLeft { get; set; }

    /// <summary>The sideways walk that remains to a gap in a wall of obstacles.</summary>
    public Vector2 Detour { get; set; }

    public void Reset(Vector2 position)
    {
        Position = Post = position;
        Heading = Detour = Vector2.Zero;
        BlockedFor = SqueezeLeft = 0;
    }

    public void TakeOrders(NavAgent agent, Ground ground, float seconds)
    {
        Radius = agent.Radius;
        Priority = agent.AvoidancePriority;
        var wish = agent.IsStopped ? Vector2.Zero : Wish(agent, ground, seconds);
        Speed = wish.Length();
        if (IsStanding)
            Detour = Vector2.Zero;
        else
            Heading = Detour == Vector2.Zero ? wish / Speed : Detour.Direction;
    }

    private Vector2 Wish(NavAgent agent, Ground ground, float seconds)
    {
        if (agent.Destination is not { } destination)
            return agent.Velocity;

        var (next, end) = ground.Route(Position, destination, Radius);
        var left = Vector2.Distance(Position, end);
        return left < ArrivalDistance ? Vector2.Zero : (next - Position).Direction * MathF.Min(agent.Speed, left / seconds);
    }
}
