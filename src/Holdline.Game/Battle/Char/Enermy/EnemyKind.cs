namespace Holdline.Game.Battle;

/// <summary>One row of the cast: what an enemy looks like, how big it is, and how it is made.</summary>
/// <param name="Rig">The name of its rig.</param>
/// <param name="Make">Makes its behaviour, with its weapons.</param>
public sealed record EnemyKind(string Rig, Func<EnemyBuilder, Enermy> Make)
{
    /// <summary>Whether it takes the boss bar, of which a level has only one.</summary>
    public bool IsBoss { get; init; }

    /// <summary>Its bulk beside a walker's.</summary>
    public float Size { get; init; } = 1;

    /// <summary>How far above the ground its rig flies.</summary>
    public float Altitude { get; init; }

    /// <summary>The pace of its run for each unit of speed.</summary>
    public float Stride { get; init; } = 0.75f;

    /// <summary>The rig of what it carries until that breaks.</summary>
    public string? Carries { get; init; }

    /// <summary>The skins that one is drawn from, where the rig has a choice.</summary>
    public IReadOnlyList<string> Skins { get; init; } = [];
}
