namespace Holdline.Game.Core.Services;

/// <summary>One showing of an advert, and what it earned in US dollars.</summary>
public sealed record AdImpression(string UnitId, string Network, string Placement, double Revenue);
