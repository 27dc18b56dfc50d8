namespace Holdline.Tools.Benchmark;

/// <summary>One measured value, and the most that it should be, where there is a target.</summary>
internal sealed record Reading(string Key, double Value, string Meaning, double? Target = null);
