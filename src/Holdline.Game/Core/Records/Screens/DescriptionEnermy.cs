namespace Holdline.Game.Core.Records;

/// <summary>What the new-enemy popup says about one enemy.</summary>
public sealed class DescriptionEnermy
{
    /// <summary>The level at whose start the popup shows.</summary>
    public int levelShow;

    public string name = "";
    public string description = "";
    public int id;
}
