namespace Holdline.Engine.Navigation;

/// <summary>Moves all agents by one short step.</summary>
internal sealed class Crowd(List<NavAgent> agents, Barriers barriers)
{
    /// <summary>How far a standing agent can be nudged off its spot.</summary>
    private const float Leash = 0.15f;

    /// <summary>Short enough that no step crosses the middle of anything solid.</summary>
    private const float LongestStride = 0.25f;

    // Seconds that a blocked walker waits before it tries something else, and before it tries again.
    private const float Patience = 0.4f;
    private const float RetryDelay = 1.5f;

    private const float GoldenAngle = 2.3999632f;

    private readonly SpatialGrid grid = new();
    private readonly List<Walker> walkers = [];

    // The walkers' footprints once more, side by side in memory: every walker reads those of all its neighbours.
    private readonly List<Disc> bodies = [];
    private readonly Solids solids = new();
    private readonly DetourSearch search = new(barriers);
    private bool hasSearched;

    public void Step(Ground ground, float seconds)
    {
        hasSearched = false;
        grid.Clear();
        walkers.Clear();
        bodies.Clear();
        foreach (var agent in agents)
        {
            agent.Walker.TakeOrders(agent, ground, barriers, seconds);
            bodies.Add(new Disc(agent.Walker.Position, agent.Radius));
            grid.Add(walkers.Count, bodies[^1].Bounds);
            walkers.Add(agent.Walker);
        }

        grid.Build();
        for (var i = 0; i < walkers.Count; i++)
        {
            solids.Begin(walkers[i]);
            if (walkers[i].IsStanding)
                Stand(i, ground, seconds);
            else
                Walk(i, ground, seconds);
        }

        foreach (var walker in walkers)
            walker.Position = walker.Next;
    }

    private void Stand(int index, Ground ground, float seconds)
    {
        var walker = walkers[index];
        var steering = new Steering(walker);
        foreach (var other in grid.Query(new Disc(walker.Position, walker.Radius).Bounds))
        {
            if (other != index && Separation(index, other) is (var away, < 0 and var gap))
                steering.BackOut(away, gap);
        }

        var escape = agents[index].IgnoresObstacles ? Vector2.Zero : barriers.Meet(walker, solids, ref steering);
        var nudged = walker.Post + (walker.Position + steering.Push * seconds - walker.Post).NoLongerThan(Leash);
        walker.Next = solids.Slide(escape == Vector2.Zero ? nudged : walker.Position + escape * seconds, ground);
        if (escape != Vector2.Zero)
            walker.Post = walker.Next;
    }

    private void Walk(int index, Ground ground, float seconds)
    {
        var (agent, walker) = (agents[index], walkers[index]);
        var steering = new Steering(walker);
        var isSqueezing = agent.IgnoresObstacles || walker.SqueezeLeft > 0;
        foreach (var otherIndex in grid.Query(new Disc(walker.Position, walker.Radius + Steering.ElbowRoom).Bounds))
        {
            if (otherIndex == index || Separation(index, otherIndex) is not (var away, < Steering.ElbowRoom and var gap))
                continue;

            var other = walkers[otherIndex];
            if (!other.IsStanding)
            {
                steering.Mingle(other, away, gap, winsTies: index < otherIndex);
                continue;
            }

            steering.StepAround(away, gap);
            if (isSqueezing)
                continue;

            steering.BackOut(away, gap);
            solids.Add(bodies[otherIndex]);
        }

        var escape = agent.IgnoresObstacles ? Vector2.Zero : barriers.Meet(walker, solids, ref steering);
        var stride = ((walker.Drive(steering.Course, seconds) + steering.Push + escape) * seconds).NoLongerThan(LongestStride);
        walker.Post = walker.Next = solids.Slide(walker.Position + stride, ground);
        GetUnstuck(agent, ground, seconds);
    }

    /// <summary>A walker that has got nowhere for a while looks for a gap in the obstacles, or squeezes past.</summary>
    private void GetUnstuck(NavAgent agent, Ground ground, float seconds)
    {
        var walker = agent.Walker;
        var progress = Vector2.Dot(walker.Next - walker.Position, walker.Heading);
        walker.SqueezeLeft -= seconds;
        walker.BlockedFor = solids.WasHit && progress < walker.Speed * seconds / 4 ? walker.BlockedFor + seconds : 0;

        // One search a step, so that a whole rank meeting a wall does not stall the frame.
        if (walker.BlockedFor < Patience || hasSearched)
            return;

        walker.BlockedFor = 0;
        walker.Detour.Clear();
        if (agent.SqueezesPast)
            walker.SqueezeLeft = 3 * walker.Radius / walker.Speed;

        hasSearched = barriers.Block(walker.Position, walker.Position + walker.Aim * walker.Radius, walker.Radius);
        if (hasSearched && !search.Plan(walker, ground))
            walker.BlockedFor = -RetryDelay;
    }

    /// <summary>The direction from another walker to this one, and the gap between their bodies.</summary>
    private (Vector2 Away, float Gap) Separation(int index, int otherIndex)
    {
        var (body, other) = (bodies[index], bodies[otherIndex]);
        var offset = body.Center - other.Center;
        var distance = offset.Length();
        return (distance > 1e-5f ? offset / distance : Scatter(index, otherIndex), distance - body.Radius - other.Radius);
    }

    /// <summary>Opposite directions for two walkers on the very same spot, different for each pair.</summary>
    private static Vector2 Scatter(int index, int otherIndex)
    {
        var (sin, cos) = MathF.SinCos((index + otherIndex) * GoldenAngle);
        return new Vector2(cos, sin) * Math.Sign(index - otherIndex);
    }
}
