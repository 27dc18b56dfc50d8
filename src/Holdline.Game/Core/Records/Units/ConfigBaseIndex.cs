namespace Holdline.Game.Core.Records;

/// <summary>The statistics of one kind of unit.</summary>
public sealed class ConfigBaseIndex
{
    /// <summary>Optional rows by level, level 1 first.</summary>
    public List<DataConfigForTypeChar> dataConfigForTypeChars = [];

    /// <summary>The statistics at level 1, which units grow from.</summary>
    public DataConfigForTypeChar dataConfigForTypeCharBase = new();

    public DataConfigIndexGrow dataConfigIndexGrow = new();

    /// <summary>The optional row of a level; a level beyond the last row takes the last.</summary>
    public DataConfigForTypeChar GetDataConfigForTypeChar(int level) =>
        dataConfigForTypeChars[Math.Min(level, dataConfigForTypeChars.Count) - 1];

    public void Init(DataConfigForTypeChar row, DataConfigIndexGrow growth)
    {
        dataConfigForTypeCharBase = row;
        dataConfigIndexGrow = growth;
    }
}
