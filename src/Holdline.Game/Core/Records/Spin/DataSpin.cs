namespace Holdline.Game.Core.Records;

/// <summary>The lucky wheel.</summary>
public sealed class DataSpin
{
    /// <summary>The segments in wheel order.</summary>
    public List<DataEachElementSpin> dataEachElementSpins = [];
}
