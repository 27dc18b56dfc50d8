namespace Holdline.Engine.Navigation;

/// <summary>An agent's body in the crowd.</summary>
internal sealed class Walker
{
    private const float ArrivalDistance = 0.02f;
    private const float WaypointReach = 0.12f;
    private const float EdgeProbe = 0.05f;
    private const float Horizon = 1000;

    /// <summary>Seconds to take up a new course, so that orders which flicker do not make the body shake.</summary>
    private const float Inertia = 0.1f;

    private Vector2 drive;

    public Vector2 Position { get; set; }

    /// <summary>Where the step under way ends; every walker plans from the same old positions.</summary>
    public Vector2 Next { get; set; }

    /// <summary>The spot that a standing walker holds.</summary>
    public Vector2 Post { get; set; }

    /// <summary>The way its orders point, or last did.</summary>
    public Vector2 Aim { get; private set; }

    /// <summary>The way it is going: its aim, unless it is on a detour.</summary>
    public Vector2 Heading { get; private set; }

    public float Speed { get; private set; }

    public float Radius { get; private set; }

    public int Priority { get; private set; }

    public bool IsStanding => Speed == 0;

    /// <summary>Seconds for which something solid has kept it from getting on.</summary>
    public float BlockedFor { get; set; }

    /// <summary>Seconds for which it may still pass through standing agents.</summary>
    public float SqueezeLeft { get; set; }

    /// <summary>The points to pass on the way round some obstacles, the next one last.</summary>
    public List<Vector2> Detour { get; } = [];

    /// <summary>As a new walker, for an agent that starts a new life.</summary>
    public void Forget()
    {
        Reset(default);
        (Next, Speed, Radius, Priority) = (default, 0, 0, 0);
    }

    public void Reset(Vector2 position)
    {
        Position = Post = position;
        Aim = Heading = drive = Vector2.Zero;
        Detour.Clear();
        BlockedFor = SqueezeLeft = 0;
    }

    public void TakeOrders(NavAgent agent, Ground ground, Barriers barriers, float seconds)
    {
        Radius = agent.Radius;
        Priority = agent.AvoidancePriority;
        var wish = agent.IsStopped ? Vector2.Zero : Wish(agent, ground, seconds);
        Speed = wish.Length();
        if (IsStanding)
        {
            drive = Vector2.Zero;
            Detour.Clear();
            return;
        }

        while (Detour.Count > 0 && CanSkipWaypoint(barriers))
            Detour.RemoveAt(Detour.Count - 1);
        Aim = wish / Speed;
        Heading = Detour.Count > 0 ? (Detour[^1] - Position).Direction : Aim;
    }

    /// <summary>Eases its own velocity toward the one it wants, and returns it. It never exceeds its speed.</summary>
    public Vector2 Drive(Vector2 wanted, float seconds) =>
        drive = Vector2.Lerp(drive, wanted, seconds / (Inertia + seconds)).NoLongerThan(Speed);

    private bool CanSkipWaypoint(Barriers barriers) =>
        Vector2.Distance(Position, Detour[^1]) < (Detour.Count > 1 ? WaypointReach : Radius)
        || (Detour.Count > 1 && !barriers.Block(Position, Detour[^2], Radius));

    private Vector2 Wish(NavAgent agent, Ground ground, float seconds)
    {
        if (agent.Destination is not { } destination)
            return SteerDirectly(agent.Velocity, ground);

        var (next, end) = ground.Route(Position, destination, Radius);
        var left = Vector2.Distance(Position, end);
        return left < ArrivalDistance ? Vector2.Zero : (next - Position).Direction * MathF.Min(agent.Speed, left / seconds);
    }

    /// <summary>Steered square into an edge, it would stay for good: it goes round the corner, if there is one.</summary>
    private Vector2 SteerDirectly(Vector2 velocity, Ground ground)
    {
        var direction = velocity.Direction;
        var slide = ground.Nearest(Position + direction * EdgeProbe, Radius) - Position;
        if (direction == Vector2.Zero || slide.Length() > EdgeProbe / 2)
            return velocity;

        var (next, end) = ground.Route(Position, Position + direction * Horizon, Radius);
        return next == end ? velocity : (next - Position).Direction * velocity.Length();
    }
}
