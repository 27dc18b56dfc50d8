namespace Holdline.Engine.Navigation;

/// <summary>The things that one walker must not enter during one step.</summary>
internal sealed class Solids
{
    private const int Passes = 6;

    /// <summary>Errs outward: any allowance inward would add up, step by step, until a walker crept through a wall.</summary>
    private const float Clearance = 1e-3f;

    // Where the walker's centre may not be.
    private readonly List<Disc> zones = [];
    private Disc body;

    /// <summary>Whether the last <see cref="Slide"/> ran into any of them.</summary>
    public bool WasHit { get; private set; }

    public void Begin(Walker walker)
    {
        zones.Clear();
        body = new Disc(walker.Position, walker.Radius);
        WasHit = false;
    }

    /// <summary>A walker that is inside already may stay as deep as it is, but go no deeper.</summary>
    public void Add(Disc solid) => zones.Add(
        solid with { Radius = float.MinNative(solid.Radius + body.Radius, Vector2.Distance(solid.Center, body.Center)) });

    /// <summary>Where a step to a target ends: slid along solids and the ground's edge, or not taken at all.</summary>
    public Vector2 Slide(Vector2 target, Ground ground)
    {
        for (var pass = 0; pass < Passes && target != body.Center; pass++)
        {
            target = ground.Nearest(target, body.Radius);
            var isClear = true;
            foreach (var zone in zones)
            {
                var offset = target - zone.Center;
                if (offset.Length() >= zone.Radius)
                    continue;

                target = zone.Center + offset.Direction * (zone.Radius + Clearance);
                isClear = false;
            }

            if (isClear)
                return target;
            WasHit = true;
        }

        return body.Center;
    }
}
