namespace Holdline.Game.Lobby.Offers;

/// <summary>The barrack pack that an offer unlocks and equips.</summary>
public readonly record struct OfferedPack(TypeAlly Kind, int IdPack, int IdClass);
