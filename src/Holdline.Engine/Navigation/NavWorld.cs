namespace Holdline.Engine.Navigation;

/// <summary>The walkable ground with its obstacles, and the step that moves the agents over it.</summary>
public sealed class NavWorld
{
    /// <summary>A longer frame is split, since pushing apart would overshoot.</summary>
    private const float LongestStep = 1f / 40;

    private readonly List<NavSurface> surfaces = [];
    private readonly Barriers barriers = new();
    private readonly Crowd crowd;
    private Ground ground = new([]);

    internal NavWorld() => crowd = new Crowd(Agents, barriers);

    internal List<NavAgent> Agents { get; } = [];

    internal List<NavObstacle> Obstacles { get; } = [];

    internal bool HasGround => !ground.IsEmpty;

    /// <summary>The nearest point at which a body of some radius is wholly on the ground, obstacles aside.</summary>
    public Vector2 NearestWalkable(Vector2 point, float radius = 0) => ground.Nearest(point, radius);

    internal void Join(NavAgent agent)
    {
        agent.PlaceHint = Agents.Count;
        Agents.Add(agent);
    }

    /// <summary>The crowd's order decides who gives way, so it is kept. Others leaving only move the agent forward.</summary>
    internal void Leave(NavAgent agent)
    {
        var i = Math.Min(agent.PlaceHint, Agents.Count - 1);
        while (i >= 0 && !ReferenceEquals(Agents[i], agent))
            i--;
        if (i >= 0)
            Agents.RemoveAt(i);
    }

    internal void Add(NavSurface surface)
    {
        surfaces.Add(surface);
        LayGround();
        foreach (var agent in Agents)
            agent.Warp(agent.Node.Position);
    }

    internal void Remove(NavSurface surface)
    {
        surfaces.Remove(surface);
        LayGround();
    }

    internal void Advance(float seconds)
    {
        if (!HasGround || seconds <= 0)
            return;

        foreach (var agent in Agents)
        {
            if (Vector2.DistanceSquared(agent.Node.Position, agent.Walker.Position) > 1e-6f)
                agent.Warp(agent.Node.Position);
        }

        barriers.Survey(Obstacles);
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var i = 0; i < steps; i++)
            crowd.Step(ground, seconds / steps);

        foreach (var agent in Agents)
        {
            if (agent.Node.Position != agent.Walker.Position)
                agent.Node.Position = agent.Walker.Position;
        }
    }

    private void LayGround() => ground = new Ground(surfaces.SelectMany(surface => surface.Areas));
}
