namespace Holdline.Game.Core.Records;

/// <summary>One segment of the wheel.</summary>
public sealed class DataEachElementSpin
{
    public TypeLuckySpin TypeLuckySpin;

    /// <summary>The amount; for a skin, 100 x (ally kind + 1) + the skin's number counted from 1.</summary>
    public int indexEarn;

    /// <summary>The segment's weight in the draw.</summary>
    public int rate;
}
