namespace Holdline.Game.Core.Records;

/// <summary>An offer of gold, which grows from map to map.</summary>
public sealed class ElementGetGold
{
    public Buy Buy = new();

    /// <summary>The factor for each further map.</summary>
    public float IndexGrow;

    /// <summary>The gold granted on the first map.</summary>
    public float IndexEarn;

    public float GetInDexEarn(float map)
    {
        var gold = IndexEarn;
        for (var i = 0; i < map; i++)
            gold *= IndexGrow;
        return gold;
    }
}
