namespace Holdline.Game.Core.Services;

/// <summary>What an advert earned, as the attribution service takes it.</summary>
public sealed record AdRevenue(
    string Network, string Mediation, double Revenue, string Currency, IReadOnlyDictionary<string, string> Extras);
