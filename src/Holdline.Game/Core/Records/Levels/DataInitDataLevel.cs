namespace Holdline.Game.Core.Records;

/// <summary>What a new level starts from.</summary>
public sealed class DataInitDataLevel
{
    public int Energy;
    public float GoldDrop;
    public DataMap DataMap = new();

    /// <summary>The level's first turn.</summary>
    public DataTurnEnermy DataTurnEnermies = new();
}
