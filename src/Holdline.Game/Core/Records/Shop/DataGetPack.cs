namespace Holdline.Game.Core.Records;

/// <summary>The shop's offers of barrack packs.</summary>
public sealed class DataGetPack
{
    /// <summary>By offer id.</summary>
    public List<Buy> DataPack = [];
}
