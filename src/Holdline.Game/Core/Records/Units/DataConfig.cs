namespace Holdline.Game.Core.Records;

/// <summary>The statistics of the allies and the enemies.</summary>
public sealed class DataConfig
{
    /// <summary>Indexed by <see cref="TypeAlly"/>.</summary>
    public List<ConfigBaseIndex> configsForAlly = [];

    /// <summary>Indexed by enemy id.</summary>
    public List<ConfigBaseIndex> configsForEnermy = [];

    /// <summary>Gives each enemy the rows at its index; extra rows are ignored.</summary>
    public void InitEnermy(IReadOnlyList<DataConfigForTypeChar> rows, IReadOnlyList<DataConfigIndexGrow> growths)
    {
        for (var id = 0; id < configsForEnermy.Count; id++)
            configsForEnermy[id].Init(rows[id], growths[id]);
    }
}
