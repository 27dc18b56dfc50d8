namespace Holdline.Game.Core.Records;

/// <summary>An offer of items.</summary>
public sealed class ElementGetSpecial
{
    public Buy Buy = new();

    /// <summary>The number of items granted.</summary>
    public float IndexEarn;
}
