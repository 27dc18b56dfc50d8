using Holdline.Game.Core.Records;

namespace Holdline.Tools;

/// <summary>Where the skins of each kind of ally are found.</summary>
public static class AllyArt
{
    /// <summary>None for barrels, whose skins are plain sprites.</summary>
    public static string? RigOf(TypeAlly kind) => kind switch
    {
        TypeAlly.MeleeAlly => "melee",
        TypeAlly.RangeAlly => "ranged",
        _ => null,
    };

    public static string BarrelSprite(string skin) => $"allies/barrel/{skin}";
}
