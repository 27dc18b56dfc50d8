namespace Holdline.Engine.Navigation;

/// <summary>
/// Walks its node over the walkable ground, among other agents and obstacles. Of <see cref="Velocity"/> and
/// <see cref="SetDestination"/> the later order holds; switching the agent off forgets it. Moving the node is a teleport.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>In world units, whatever the node's scale.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>Units a second on the way to a destination.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The velocity to steer by, without looking for a path.</summary>
    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            Destination = null;
        }
    }

    /// <summary>A stopped agent holds its ground, as does one with nowhere to go.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Of two walkers that meet, the one with the lower number pushes harder.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Walks through obstacles, and through agents that stand in its way.</summary>
    public bool IgnoresObstacles { get; set; }

    /// <summary>Squeezes between standing agents that leave no way round, rather than waiting for them to move.</summary>
    public bool SqueezesPast { get; set; }

    /// <summary>Switched on, with ground to walk on.</summary>
    public bool IsOnMesh => IsLive && Stage.Navigation.HasGround;

    internal Vector2? Destination { get; private set; }

    /// <summary>What the crowd remembers of this agent from frame to frame.</summary>
    internal Walker Walker { get; } = new();

    /// <summary>Where the agent joined the crowd's list, which it can only have moved forward from.</summary>
    internal int PlaceHint { get; set; }

    protected internal override Ticking Ticking => Ticking.None;

    /// <summary>Heads round corners for the reachable point nearest to a place. Cheap enough to repeat every frame.</summary>
    public void SetDestination(Vector2 place) => Destination = place;

    /// <summary>Jumps to the walkable point nearest to a place.</summary>
    public void Warp(Vector2 place)
    {
        Node.Position = Stage.Navigation.NearestWalkable(place, Radius);
        Walker.Reset(Node.Position);
    }

    internal override void Renew()
    {
        base.Renew();
        Walker.Forget();
    }

    protected override void OnEnable()
    {
        Stage.Navigation.Join(this);
        Warp(Node.Position);
    }

    protected override void OnDisable()
    {
        Stage.Navigation.Leave(this);
        Velocity = Vector2.Zero;
        IsStopped = false;
    }
}
