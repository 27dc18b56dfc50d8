namespace Holdline.Game.Core.Records;

/// <summary>The shop's offers of gems.</summary>
public sealed class DataGetGem
{
    public List<ElementGetGem> ElementGetGems = [];
}
