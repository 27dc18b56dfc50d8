namespace Holdline.Game.Core.Records;

/// <summary>What a pack adds to its kind's statistics.</summary>
public sealed class Bonus
{
    /// <summary>For designers; screens show a localised term instead.</summary>
    public string TitleBonus = "";

    public TypeBonus TypeBonus;

    /// <summary>A multiplier: 1.1 means ten percent more.</summary>
    public float index;
}
