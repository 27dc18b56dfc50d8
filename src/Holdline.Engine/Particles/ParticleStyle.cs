namespace Holdline.Engine.Particles;

/// <summary>One layer of an effect. Lengths are pixels of art, angles degrees counter-clockwise, times seconds.</summary>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>How many particles appear at once.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles appear each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How long the rate lasts; unless set, until the emitter is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The wait between playing the emitter and this layer's start.</summary>
    public float Delay { get; init; }

    public Between Lifetime { get; init; } = 0.5f;

    public Between Speed { get; init; }

    /// <summary>The middle of the fan that particles fly in: 0 is right, 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of that fan.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The middle of the spawn area, from the node.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The width and height of the ellipse in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Pulls down the screen, however the node is turned. A negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: a particle travels its speed over its drag in all.</summary>
    public float Drag { get; init; }

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns the sprite's x axis the way that the particle was thrown, as a spark needs.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>The sprite's scale at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The size at death as a factor of that at birth; the change eases out.</summary>
    public float Growth { get; init; } = 1;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, where it differs.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.5f;

    public bool IsAdditive { get; init; }

    /// <summary>Particles stay where they were born when the node moves on, as a trail does.</summary>
    public bool StaysBehind { get; init; }

    internal float EmitsUntil => Delay + (Rate > 0 ? Duration : 0);
}
