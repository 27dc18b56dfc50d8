namespace Holdline.Engine.Navigation;

/// <summary>The obstacles of one frame, and how walkers get out of them and round them.</summary>
internal sealed class Barriers
{
    private const float EscapeRate = 15;
    private const float FastestEscape = 5;
    private const float LongestDetour = 8;
    private const float ProbeSpacing = 0.25f;

    /// <summary>How far ahead a lane must be open to count as a way through.</summary>
    private const float ProbeDepth = 1.5f;

    private readonly List<Disc> discs = [];
    private readonly SpatialGrid grid = new();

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

    /// <summary>The sideways walk to the nearest open lane; zero if the walker's own lane is open, or none is.</summary>
    public Vector2 FindWayRound(Walker walker, Ground ground)
    {
        if (IsLaneOpen(walker, walker.Position))
            return Vector2.Zero;

        for (var distance = ProbeSpacing; distance <= LongestDetour; distance += ProbeSpacing)
        {
            for (var side = 1; side >= -1; side -= 2)
            {
                var detour = walker.Heading.Left * (side * distance);
                var start = walker.Position + detour;
                if (ground.Nearest(start, walker.Radius) == start && IsLaneOpen(walker, start))
                    return detour;
            }
        }

        return Vector2.Zero;
    }

    private static Vector2 Retreat(Walker walker) => walker.Heading == Vector2.Zero ? Vector2.UnitY : -walker.Heading;

    private bool IsLaneOpen(Walker walker, Vector2 start)
    {
        var lane = new Disc(start + walker.Heading * (ProbeDepth / 2), ProbeDepth / 2 + walker.Radius);
        foreach (var index in grid.Query(lane.Bounds))
        {
            var offset = discs[index].Center - start;
            var along = Math.Clamp(Vector2.Dot(offset, walker.Heading), 0, ProbeDepth);
            if (along > 0 && Vector2.Distance(offset, walker.Heading * along) < walker.Radius + discs[index].Radius)
                return false;
        }

        return true;
    }
}
