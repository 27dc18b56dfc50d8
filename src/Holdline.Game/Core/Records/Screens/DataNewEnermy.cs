namespace Holdline.Game.Core.Records;

/// <summary>The introductions of new enemies.</summary>
public sealed class DataNewEnermy
{
    public List<DescriptionEnermy> DescriptionEnermies = [];
}
