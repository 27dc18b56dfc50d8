namespace Holdline.Game.Lobby.Main;

/// <summary>The lobby's root: it starts the music, sets the screens up and reports the scene as ready.</summary>
public sealed class LobbyManager : Component
{
    private static LobbyManager? instance;

    public required UiLobbyManager uiLobbyManager;
    public required float timeWaitLoadDataDone;
    public required Camera cameraLobby;

    public static LobbyManager Instance => Current ?? throw new InvalidOperationException("The lobby is not open.");

    /// <summary>The lobby, or none while another scene is open.</summary>
    public static LobbyManager? Current => instance.Exists() ? instance : null;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        GameManager.Instance.soundManager.PlaySoundBgLobby(true);
        Delay(timeWaitLoadDataDone, () => GameManager.Instance.OnLoadingSceneDone(GameState.LOBBY));
        uiLobbyManager.Init();
    }
}
