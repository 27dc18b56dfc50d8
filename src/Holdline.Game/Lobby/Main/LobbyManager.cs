namespace Holdline.Game.Lobby.Main;

/// <summary>The lobby's root.</summary>
public sealed class LobbyManager : Component
{
    protected override void OnStart() => Delay(0.2f, () => GameManager.Instance.OnLoadingSceneDone(GameState.LOBBY));
}
