namespace Holdline.Game.Core.Records;

/// <summary>One daily quest.</summary>
public sealed class DataEachElementDailyQuest
{
    public TypeQuest TypeQuest;

    /// <summary>The count at which the quest is complete.</summary>
    public int ProcessTypeQuest;

    public TypeEarn TypeEarn;

    /// <summary>The reward on the first map.</summary>
    public int NumberEarn;

    /// <summary>The reward's factor for each further map.</summary>
    public int IndexGrowMap;

    public TypeScreenMove TypeScreenMove;
    public string DescriptionQuest = "";

    /// <summary>The reward on a map, counted from 0.</summary>
    public int GetNumberEarn(int map) => (int)Math.Min(NumberEarn * Math.Pow(IndexGrowMap, map), int.MaxValue);
}
