using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey.Invariants;

/// <summary>Something that must hold whatever the player does. One instance watches one start of the game.</summary>
public abstract class Invariant(GameDriver game)
{
    protected GameDriver Game { get; } = game;

    /// <summary>Runs after every frame.</summary>
    /// <exception cref="InvariantException">It does not hold.</exception>
    public abstract void Check();
}
