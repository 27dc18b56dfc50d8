namespace Holdline.Game.Battle;

/// <summary>The officer with a baton.</summary>
public sealed class PoliceMeleeAlly(UnitParts parts) : MeleeAlly(parts);
