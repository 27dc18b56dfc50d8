namespace Holdline.Game.Core.Records;

/// <summary>The campaign.</summary>
public sealed class DataGame
{
    /// <summary>The levels in play order, level 1 first.</summary>
    public List<DataLevel> DataLevels = [];

    /// <summary>Seconds of game time before the spawner creates the enemies of all turns.</summary>
    public float TimeDelay;

    public List<DataGrowConfigLevel> DataGrowConfigLevels = [];
}
