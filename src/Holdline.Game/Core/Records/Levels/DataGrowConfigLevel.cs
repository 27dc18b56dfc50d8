namespace Holdline.Game.Core.Records;

/// <summary>A late-game row, which toughens the enemies of a player on a winning streak.</summary>
public sealed class DataGrowConfigLevel
{
    /// <summary>The length of streak that the row applies to.</summary>
    public int NumberCheckConfigLevel;

    public float IndexConfigLevel;
}
