namespace Holdline.Game.Core.Records;

/// <summary>Growth factors, each applied once for every level above 1.</summary>
public sealed class DataConfigIndexGrow
{
    /// <summary>Growth ends here: far beyond any play, and well before a statistic overflows.</summary>
    public const int LastLevel = 500;

    public float AttackGrow;
    public float HPGrow;
    public float AttackSpeedGrow;

    /// <summary>What a level-1 statistic is multiplied by at a level.</summary>
    public static float Factor(float grow, int level)
    {
        var factor = 1f;
        for (var i = 1; i < Math.Min(level, LastLevel); i++)
            factor *= grow;
        return factor;
    }
}
