namespace Holdline.Game.Core.Records;

/// <summary>What a shop offer costs.</summary>
public sealed class Buy
{
    public TypeBuy TypeBuy;

    /// <summary>The price of an offer paid in gold or gems.</summary>
    public float Index;
}
