namespace Holdline.Game.Core.Records;

/// <summary>The shop's offers of gold.</summary>
public sealed class DataGetGold
{
    public List<ElementGetGold> ElementGetGolds = [];
}
