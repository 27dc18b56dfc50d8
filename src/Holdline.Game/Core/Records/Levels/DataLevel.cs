namespace Holdline.Game.Core.Records;

/// <summary>One level: its map, energy, rewards and turns of enemies.</summary>
public sealed class DataLevel
{
    public DataMap DataMap = new();

    /// <summary>The gems that a win pays.</summary>
    public int gemDrop;

    /// <summary>Whether the energy drone may come.</summary>
    public bool isEnergySub;

    public List<DataTurnEnermy> DataTurnEnermy = [];

    /// <summary>The maximum energy, which is also the starting energy.</summary>
    public int Energy;

    /// <summary>The gold as entered in the sheet; play reads only the share that each enemy carries.</summary>
    public float GoldDrop;

    public DataLevel()
    {
    }

    public DataLevel(DataInitDataLevel init, int gemDrop, bool isEnergySub)
    {
        Energy = init.Energy;
        GoldDrop = init.GoldDrop;
        DataMap = init.DataMap;
        this.gemDrop = gemDrop;
        this.isEnergySub = isEnergySub;
        SetDataLevel(init.DataTurnEnermies);
    }

    /// <summary>Appends a turn.</summary>
    public void SetDataLevel(DataTurnEnermy turn) => DataTurnEnermy.Add(turn);

    /// <summary>The whole gold that each enemy carries when so many share the level's.</summary>
    public int GetGoldDrop(int numberEnermy) => (int)(GoldDrop / numberEnermy);
}
