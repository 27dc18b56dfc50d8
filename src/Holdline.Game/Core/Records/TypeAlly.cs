namespace Holdline.Game.Core.Records;

/// <summary>The kinds of unit that the player places. The names are part of the save keys.</summary>
public enum TypeAlly
{
    Barel,
    MeleeAlly,
    RangeAlly,
}
