using Holdline.Engine;

namespace Holdline.Game.Core.Records;

/// <summary>A group of enemies that set off together along one road.</summary>
public sealed class DataTurnEnermy
{
    /// <summary>Seconds from the creation of all enemies until this turn is switched on.</summary>
    public float timeToSqawn;

    public DirectionSqawn DirectionSqawn;
    public List<DataSqawn> DataSqawns = [];

    public DataTurnEnermy()
    {
    }

    /// <summary>A turn of equal enemies, scattered over the far end of their road.</summary>
    public DataTurnEnermy(int id, int level, int number, DirectionSqawn direction, float timeToSqawn, float gold, Dice dice)
    {
        GenerateEnermy(id, level, number, gold);
        this.timeToSqawn = timeToSqawn;
        DirectionSqawn = direction;
        RandomPosition(dice);
    }

    /// <summary>The corners of the off-screen stretch of a road on which enemies start.</summary>
    public static (Vector2 Min, Vector2 Max) SpawnArea(DirectionSqawn direction) => direction switch
    {
        DirectionSqawn.Staight => (new(-2.8f, 15), new(2.8f, 30)),
        DirectionSqawn.Right => (new(10, 2.5f), new(20, 6.5f)),
        DirectionSqawn.Left => (new(-20, 2.5f), new(-10, 6.5f)),
        _ => default,
    };

    /// <summary>Replaces the enemies with new ones, all at the origin.</summary>
    public void GenerateEnermy(int id, int level, int number, float gold)
    {
        DataSqawns = [];
        for (var i = 0; i < number; i++)
            DataSqawns.Add(new DataSqawn { IdEnermy = id, level = level, CoinEarn = gold });
    }

    public void RandomPosition(Dice dice)
    {
        var (min, max) = SpawnArea(DirectionSqawn);
        foreach (var enemy in DataSqawns)
            enemy.PostionSqawn = new Vector3(Draw(min.X, max.X), Draw(min.Y, max.Y), 0);

        // Whole hundredths keep the stored numbers short, and the same on every processor.
        float Draw(float from, float to) => dice.Range((int)MathF.Round(from * 100), (int)MathF.Round(to * 100) + 1) / 100f;
    }

    public void ClearEnermy() => DataSqawns.Clear();
}
