namespace Holdline.Tools.Sound;

/// <summary>A patch's place in a score's mix: its level, and the share of it that is sent to the echo.</summary>
public sealed record Track(IReadOnlyList<Layer> Layers, double Level, double Echo);
