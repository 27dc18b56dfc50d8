namespace Holdline.Game.Core.Records;

/// <summary>One unit to create.</summary>
public sealed class DataSqawn
{
    public int IdEnermy;
    public Vector3 PostionSqawn;

    /// <summary>Counted from 1: each growth factor applies one time fewer.</summary>
    public int level;

    /// <summary>The gold that the enemy adds to the level's earnings.</summary>
    public float CoinEarn;

    /// <summary>The stored position as the battlefield uses it.</summary>
    public Vector2 Position => new(PostionSqawn.X, PostionSqawn.Y);
}
