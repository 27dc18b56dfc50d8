namespace Holdline.Game.Lobby.Main;

/// <summary>The levels at which the lobby opens up.</summary>
public static class LobbyLevels
{
    public const int PlayHint = 1;
    public const int QuestBadge = 3;
    public const int Upgrades = 4;
    public const int NoAdsOffer = 6;

    /// <summary>The shop with its tutorial, the barrack, the wheel and the starter offer's button.</summary>
    public const int FullLobby = 9;

    public const int StarterOffer = 10;
    public const int Pack2Offer = 14;
    public const int BarrackTutorial = 16;
    public const int Pack1Offer = 25;
}
