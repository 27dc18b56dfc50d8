namespace Holdline.Engine.Navigation;

/// <summary>The obstacles of one frame, and how walkers get out of them and round them.</summary>
internal sealed class Barriers
{
    private const float EscapeRate = 15;
    private const float FastestEscape = 5;

    private readonly List<Disc> discs = [];
    private readonly SpatialGrid grid = new();
    private readonly List<int> wall = [];
    private readonly HashSet<int> inWall = [];

    public void Survey(List<NavObstacle> obstacles)
    {
        discs.Clear();
        grid.Clear();
        foreach (var obstacle in obstacles)
        {
            discs.Add(new Disc(obstacle.Node.Position, obstacle.Radius));
            grid.Add(discs.Count - 1, discs[^1].Bounds);
        }

        grid.Build();
    }

    /// <summary>Makes the obstacles near a walker count, and returns the velocity that takes it out of any it is in.</summary>
    public Vector2 Meet(Walker walker, Solids solids, ref Steering steering)
    {
        var escape = Vector2.Zero;
        foreach (var index in grid.Query(new Disc(walker.Position, walker.Radius + Steering.ElbowRoom).Bounds))
        {
            var offset = walker.Position - discs[index].Center;
            var gap = offset.Length() - walker.Radius - discs[index].Radius;
            solids.Add(discs[index]);
            steering.StepAround(offset.Direction, gap);

            // Leaning back the way it came frees a walker that is dead centre, or right between two.
            if (gap < -0.01f)
                escape -= (offset.Direction + Retreat(walker) * 0.3f) * (gap * EscapeRate);
        }

        return escape.NoLongerThan(FastestEscape);
    }

    /// <summary>A spot before the nearer open end of the wall that a walker touches; none if both ends are closed.</summary>
    public Vector2? FindWayRound(Walker walker, Ground ground)
    {
        TraceWall(walker);
        if (wall.Count == 0)
            return null;

        var left = WayPastEnd(walker, walker.Heading.Left, ground);
        var right = WayPastEnd(walker, -walker.Heading.Left, ground);
        if (left is not { } a || right is not { } b)
            return left ?? right;
        return Vector2.Distance(walker.Position, a) <= Vector2.Distance(walker.Position, b) ? a : b;
    }

    private static Vector2 Retreat(Walker walker) => walker.Heading == Vector2.Zero ? Vector2.UnitY : -walker.Heading;

    /// <summary>Gathers the obstacles that the walker touches, and all joined to them by gaps too narrow for it.</summary>
    private void TraceWall(Walker walker)
    {
        wall.Clear();
        inWall.Clear();
        JoinWall(new Disc(walker.Position, walker.Radius + Steering.ElbowRoom));
        for (var i = 0; i < wall.Count; i++)
            JoinWall(discs[wall[i]] with { Radius = discs[wall[i]].Radius + 2 * walker.Radius });
    }

    private void JoinWall(Disc reach)
    {
        foreach (var index in grid.Query(reach.Bounds))
        {
            if (Vector2.Distance(reach.Center, discs[index].Center) < reach.Radius + discs[index].Radius && inWall.Add(index))
                wall.Add(index);
        }
    }

    private Vector2? WayPastEnd(Walker walker, Vector2 side, Ground ground)
    {
        var end = discs[wall[0]];
        foreach (var index in wall)
        {
            if (Vector2.Dot(discs[index].Center - end.Center, side) > 0)
                end = discs[index];
        }

        var clearance = end.Radius + walker.Radius;
        var passage = end.Center + side * clearance;
        return ground.Nearest(passage, walker.Radius) == passage
            ? ground.Nearest(passage - walker.Heading * clearance, walker.Radius)
            : null;
    }
}
