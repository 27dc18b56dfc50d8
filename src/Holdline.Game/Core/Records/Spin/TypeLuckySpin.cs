namespace Holdline.Game.Core.Records;

/// <summary>The kinds of prize on the wheel.</summary>
public enum TypeLuckySpin
{
    Gold,
    Gem,
    Skin,

    /// <summary>Bomb items.</summary>
    Nuclear,

    Hero,
}
