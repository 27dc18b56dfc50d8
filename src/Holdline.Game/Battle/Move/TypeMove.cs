namespace Holdline.Game.Battle;

/// <summary>How a unit gets to a point.</summary>
public enum TypeMove
{
    Standing,

    /// <summary>By path-finding.</summary>
    Destination,

    /// <summary>By steering straight at it.</summary>
    Move,
    Fly,
}
