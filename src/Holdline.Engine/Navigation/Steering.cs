namespace Holdline.Engine.Navigation;

/// <summary>
/// Adds up how one walker's neighbours change its velocity. Each effect fades in with nearness, so nothing jitters;
/// and walkers queue rather than shove, so no pressure builds up in a crowd.
/// </summary>
internal struct Steering(Walker self)
{
    /// <summary>The gap that walkers like to keep.</summary>
    public const float ElbowRoom = 0.35f;

    // Speeds per unit of intrusion: into another's elbow room, and into its body.
    private const float SpreadRate = 2.5f;
    private const float OverlapRate = 12;

    private const float FastestPush = 3;
    private const float SidestepShare = 0.7f;
    private const float SharePerPriority = 0.15f;

    private Vector2 push;
    private float sidestep;
    private float brake;

    /// <summary>The velocity that the walker chooses.</summary>
    public readonly Vector2 Course =>
        (self.Heading * (1 - brake) + self.Heading.Left * (Math.Clamp(sidestep, -1, 1) * SidestepShare)).NoLongerThan(1)
        * self.Speed;

    /// <summary>The velocity that others force on it.</summary>
    public readonly Vector2 Push => push.NoLongerThan(FastestPush);

    /// <summary>Makes room for another moving walker, a gap away; <paramref name="away"/> points from it to this one.</summary>
    public void Mingle(Walker other, Vector2 away, float gap, bool winsTies)
    {
        var share = Math.Clamp(0.5f + (self.Priority - other.Priority) * SharePerPriority, 0.1f, 0.9f);
        var (yielding, resisting) = (share * other.Radius * other.Radius, (1 - share) * self.Radius * self.Radius);
        share = yielding / (yielding + resisting);
        push += away * (share * ((ElbowRoom - gap) * SpreadRate + float.MaxNative(-gap, 0) * OverlapRate));

        // Of two whose ways cross only one waits, or both could wait for ever.
        var hindrance = StepAround(away, gap);
        var goesFirst = self.Priority == other.Priority ? winsTies : self.Priority < other.Priority;
        if (!goesFirst || Vector2.Dot(self.Heading, other.Heading) > 0.5f)
            brake = float.MaxNative(brake, hindrance);
    }

    /// <summary>Veers round something ahead, and returns how much it is in the way, from 0 to 1.</summary>
    public float StepAround(Vector2 away, float gap)
    {
        var nearness = float.ClampNative(1 - gap / ElbowRoom, 0, 1);
        var ahead = float.ClampNative((-Vector2.Dot(away, self.Heading) - 0.3f) / 0.4f, 0, 1);
        sidestep += float.CopySign(nearness * ahead, Vector2.Dot(away, self.Heading.Left));
        return nearness * ahead;
    }

    /// <summary>Backs out of a body that it overlaps.</summary>
    public void BackOut(Vector2 away, float gap) => push += away * (float.MaxNative(-gap, 0) * OverlapRate / 2);
}
