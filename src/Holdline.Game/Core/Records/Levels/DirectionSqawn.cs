namespace Holdline.Game.Core.Records;

/// <summary>The road along which a turn of enemies comes.</summary>
public enum DirectionSqawn
{
    Staight,
    Right,
    Left,
}
