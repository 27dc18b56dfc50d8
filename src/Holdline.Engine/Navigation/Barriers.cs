namespace Holdline.Engine.Navigation;

/// <summary>The obstacles of one frame, and how walkers get out of them.</summary>
internal sealed class Barriers
{
    private const float EscapeRate = 15;
    private const float FastestEscape = 5;

    /// <summary>A body no deeper than this in an obstacle only touches it.</summary>
    private const float Skin = 0.005f;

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
            if (walker.Detour.Count == 0)
                steering.StepAround(offset.Direction, gap);

            // Leaning back the way it came frees a walker that is dead centre, or right between two.
            if (gap < -Skin)
                escape -= (offset.Direction + Retreat(walker) * 0.3f) * (gap * EscapeRate);
        }

        return escape.NoLongerThan(FastestEscape);
    }

    /// <summary>Whether a body that goes straight from one point to another runs into an obstacle.</summary>
    public bool Block(Vector2 from, Vector2 to, float radius)
    {
        var way = to - from;
        foreach (var index in grid.Query(Rect.Around((from + to) / 2, Vector2.Abs(way) + new Vector2(2 * radius))))
        {
            var offset = discs[index].Center - from;
            var along = Math.Clamp(Vector2.Dot(offset, way) / way.LengthSquared(), 0, 1);
            if (along > 0 && Vector2.Distance(offset, way * along) < radius + discs[index].Radius)
                return true;
        }

        return false;
    }

    private static Vector2 Retreat(Walker walker) => walker.Heading == Vector2.Zero ? Vector2.UnitY : -walker.Heading;
}
