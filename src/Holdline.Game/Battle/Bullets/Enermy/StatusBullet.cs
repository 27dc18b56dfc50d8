namespace Holdline.Game.Battle;

/// <summary>An enemy's lobbed bullet, whose blast sets a status on defenders. The survival base always catches fire.</summary>
public abstract class StatusBullet<T> : LobbedBullet where T : Status, new()
{
    /// <summary>How long the status lasts.</summary>
    public required float timeToDestroy;

    /// <summary>The time between two of its ticks.</summary>
    public required float timePerSecond;

    protected override void Blast()
    {
        foreach (var ally in Level.charManager.allies)
        {
            if (Reaches(ally))
                Status.Set<T>(ally, damage, timePerSecond, timeToDestroy);
        }

        if (Level.SurvivalBase is { } survivalBase && Reaches(survivalBase))
            Status.Set<Fire>(survivalBase, damage, timePerSecond, timeToDestroy);
    }
}
