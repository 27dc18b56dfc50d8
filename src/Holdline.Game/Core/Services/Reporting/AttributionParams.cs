namespace Holdline.Game.Core.Services;

/// <summary>One key and value of an attribution event.</summary>
public sealed record AttributionParams(string Key, string Value);
