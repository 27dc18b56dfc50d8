namespace Holdline.Game.Core.Services;

/// <summary>What one showing of an advert earned, and who supplied it.</summary>
public sealed record RevalueInfor(string SDK, string Network, string ID, string Placement, double Revenue, string Currency);
