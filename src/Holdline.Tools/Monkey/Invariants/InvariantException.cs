namespace Holdline.Tools.Monkey.Invariants;

/// <summary>The game has got into a state in which it must never be.</summary>
public sealed class InvariantException(string message) : Exception(message);
