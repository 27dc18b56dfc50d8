namespace Holdline.Game.Core.Root;

/// <summary>Which loading is being shown.</summary>
public enum TypeLoading
{
    NotDeciced,
    LoadingInitialGame,
    LoadingToInGame,
    LoadingToLobby,
}
