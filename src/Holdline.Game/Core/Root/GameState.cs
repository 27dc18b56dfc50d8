namespace Holdline.Game.Core.Root;

/// <summary>Where the game is in its flow.</summary>
public enum GameState
{
    LOBBY,
    LOADING,
    PRESTART,
    IN_GAME,
    END_GAME,
    REVIVE,
    PRE_ENDGAME,
}
