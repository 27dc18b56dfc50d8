namespace Holdline.Game.Battle;

/// <summary>The base of a level's root: it decides the result, once, and announces it after a wait.</summary>
public abstract class LevelManager<T>(TypeLevel typeLevel) : Component, IManager where T : LevelManager<T>
{
    private static T? instance;

    public readonly TypeLevel typeLevel = typeLevel;
    public float timeWaitToLose = 1;
    public float timeWaitToWin = 0.6f;
    public GameResult gameResult;

    /// <summary>A lost battle stands still behind its result, until the level is left.</summary>
    private readonly TimeHold lost = new("lost level");

    public delegate void Pause();
    public delegate void Remuse();
    public delegate void StartLevel();
    public delegate void EndGame(GameResult gameResult);
    public delegate void Revive();

    public event Pause? PauseEvent;

    public event Remuse? RemuseEvent;

    public event StartLevel? StartLevelEvent;

    public event EndGame? EndGameEvent;

    /// <summary>Raised in the frame that decides the result, before its wait, for what must be kept at once.</summary>
    public event EndGame? DecideEvent;

    public event Revive? ReviveEvent;

    /// <summary>The root of the level being played. Code that the lobby shares asks <see cref="IsPresent"/> first.</summary>
    public static T Instance => instance.Exists() ? instance : throw new InvalidOperationException("No level is loaded.");

    public static bool IsPresent => instance.Exists();

    public void OnPause() => PauseEvent?.Invoke();

    public void OnRemuse() => RemuseEvent?.Invoke();

    public void OnStartLevel() => StartLevelEvent?.Invoke();

    public void OnRevive()
    {
        ReviveEvent?.Invoke();
        gameResult = GameResult.NoDeciced;
        lost.Release();
    }

    /// <summary>Only the first result counts, and a level that the player is leaving has none.</summary>
    public void OnEndGame(GameResult gameResult)
    {
        if (this.gameResult != GameResult.NoDeciced || Stage.IsUnloading || GameManager.Instance.IsChangingScene)
            return;

        if (gameResult == GameResult.Lose)
            lost.Take();
        if (gameResult != GameResult.NoDeciced)
        {
            this.TweenTimer(gameResult == GameResult.Win ? timeWaitToWin : timeWaitToLose)
                .RealTime()
                .Then(() => EndGameEvent?.Invoke(gameResult));
        }

        this.gameResult = gameResult;
        GameManager.Instance.ChangeState(GameState.END_GAME);
        if (gameResult == GameResult.NoDeciced)
            return;

        OnDecide(gameResult);
        DecideEvent?.Invoke(gameResult);
    }

    /// <summary>Keeps at once, in the frame that decides the result, what the result itself gives.</summary>
    protected virtual void OnDecide(GameResult gameResult)
    {
    }

    protected static void InitSingleton(T t) => instance = t;
}
