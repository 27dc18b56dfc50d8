namespace Holdline.Game.Core.Records;

/// <summary>An offer of gems.</summary>
public sealed class ElementGetGem
{
    public Buy Buy = new();

    /// <summary>The gems granted.</summary>
    public float IndexEarn;
}
