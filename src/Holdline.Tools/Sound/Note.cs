namespace Holdline.Tools.Sound;

/// <summary>A note or chord on a track. Start and length count bars.</summary>
public sealed record Note(Track Track, double Start, double Length, IReadOnlyList<double> Hertz, double Strength);
