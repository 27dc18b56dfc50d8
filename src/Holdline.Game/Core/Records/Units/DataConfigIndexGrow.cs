namespace Holdline.Game.Core.Records;

/// <summary>Growth factors, each applied once for every level above 1.</summary>
public sealed class DataConfigIndexGrow
{
    public float AttackGrow;
    public float HPGrow;
    public float AttackSpeedGrow;

    /// <summary>What a level-1 statistic is multiplied by at a level.</summary>
    public static float Factor(float grow, int level)
    {
        var factor = 1f;
        for (var i = 1; i < level; i++)
            factor *= grow;
        return factor;
    }
}
