using Holdline.Game.Core.Loading;
using Holdline.Game.Core.Sound;

namespace Holdline.Game.Core.Root;

/// <summary>The persistent root: it holds the managers, changes scenes and keeps the clock.</summary>
public sealed partial class GameManager : Component
{
    public const int LobbySceneIndex = 1;
    public const int LevelSceneIndex = 2;

    private const int TargetFrameRate = 60;
    private const float InitAdsDelay = 1.5f;
    private const float BannerDelay = 5;
    private const float InternetCheckInterval = 2;

    private static readonly (char Key, string Language)[] LanguageKeys = [('K', "Korean"), ('J', "Japanese"), ('E', "English")];

    private static GameManager? instance;

    /// <summary>Turns off every tutorial and tutorial gate.</summary>
    public required bool noTutorial;
    public required Platform platform;
    public required SoundManager soundManager;
    public required VibrateManager vibrateManager;
    public required DataManager dataManager;
    public required LoadingManager loadingManager;
    public required Node objWifi;
    public readonly GameFSM gameFSM = new();

    /// <summary>Who holds game time back: the only way to pause or slow the game.</summary>
    public readonly GameClock clock = new();

    /// <summary>The no-internet overlay's pause, which only a check that finds the device online ends.</summary>
    private readonly TimeHold offline = new("no internet", outlivesScenes: true);

    private Routine? pendingInternetCheck;

    public static GameManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("The game has not been started.");

    /// <summary>True from the request for a scene change until the new scene reports that it is ready.</summary>
    public bool IsChangingScene { get; private set; }

    /// <summary>Covers the screen, then runs the action.</summary>
    public void Loading(TypeLoading typeLoading, Action? actionWhenLoadingDone)
    {
        IsChangingScene |= typeLoading != TypeLoading.NotDeciced;
        loadingManager.OnLoading(typeLoading, actionWhenLoadingDone);
        ChangeState(GameState.LOADING);
    }

    /// <summary>Goes to the lobby behind the clouds.</summary>
    public void GoToLobby() => Loading(TypeLoading.LoadingToLobby, LoadLobby);

    /// <summary>Starts the player's level behind the clouds.</summary>
    public void GoToLevel() => Loading(TypeLoading.LoadingToInGame, LoadLevel);

    public void LoadLobby()
    {
        ChangeState(GameState.LOBBY);
        LoadScene(LobbySceneIndex);
    }

    public void LoadLevel()
    {
        ChangeState(GameState.IN_GAME);
        LoadScene(LevelSceneIndex);
    }

    public void OnNextLevel()
    {
        ChangeState(GameState.LOBBY);
        dataManager.LevelUp();
        GoToLobby();
    }

    public void OnChooseLevel(int levelChoose)
    {
        ChangeState(GameState.LOBBY);
        dataManager.SetLevel(levelChoose);
        GoToLobby();
    }

    /// <summary>
    /// Loads the lobby at once. A loading left to finish would replace it, daily reward and all. The overlay stays up,
    /// but time runs again, so that the next check, two seconds on, looks at the connection afresh.
    /// </summary>
    public void OnReload()
    {
        loadingManager.Abandon();
        offline.Release();
        LoadLobby();
    }

    public void OnLoadingSceneDone(GameState gameState)
    {
        IsChangingScene = false;
        loadingManager.CloseUiHide();
        ChangeState(gameState);
    }

    public void ChangeState(GameState gameState) => gameFSM.ChangeState(gameState);

    public void LoadScene(int index)
    {
        IsChangingScene = true;
        clock.ReleaseScene();
        Stage.LoadScene(index);
    }

    public float GetTimeScale() => clock.Scale;

    /// <summary>Stops the game behind the overlay while the device is offline. Being online ends only that pause.</summary>
    public void CheckInternet()
    {
        var isReachable = platform.Device.IsReachable;
        objWifi.Active = !isReachable;
        offline.Set(!isReachable);
        ArmInternetCheck();
    }

    protected override void OnCreate()
    {
        Time.TargetFrameRate = TargetFrameRate;
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Loading(TypeLoading.LoadingInitialGame, LoadLobby);
        Delay(InitAdsDelay, InitAds);
    }

    protected override void OnStart()
    {
        soundManager.Init();
        ArmInternetCheck();
    }

    protected override void OnUpdate()
    {
        foreach (var (key, language) in LanguageKeys)
        {
            if (Stage.Input.IsKeyHeld(key))
                Stage.Translator.Language = language;
        }
    }

    private static void ShowBanner() => AdsManager.Instance.ShowBanner();

    private void InitAds()
    {
        AdsManager.Instance.Init();
        Delay(BannerDelay, ShowBanner);
    }

    private void ArmInternetCheck()
    {
        pendingInternetCheck?.Stop();
        pendingInternetCheck = Delay(InternetCheckInterval, CheckInternet);
    }
}
