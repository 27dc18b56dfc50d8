using Holdline.Game.Battle.Ui;

namespace Holdline.Game.Battle;

/// <summary>The level's root: picks the record, sets the level up, and holds its managers and earnings.</summary>
public class LevelManagerMainGame(LevelParts parts, TypeLevel kind = TypeLevel.MainGame)
    : LevelManager<LevelManagerMainGame>(kind)
{
    /// <summary>Past the last record, levels are drawn from this index on.</summary>
    private const int FirstReplayedIndex = 45;
    private const int FirstLateGameLevel = 40;
    private const double GoldSlack = 0.01;

    /// <summary>Long enough for the pools to fill, and over before the first turn.</summary>
    public const float timeWaitLoadDataDone = 1.05f;

    public readonly Camera cameraInGame = parts.Camera;
    public readonly CameraShake cameraShake = parts.Shake;
    public readonly UiManagerMainGame uiManagerMainGame = parts.Screens;
    public readonly CharManager charManager = new();
    public readonly ObjectManager objectManager = parts.Objects;
    public readonly NavMeshManager navMeshManager = parts.Navigation;
    public readonly SqawnSystem sqawnSystem = parts.Spawner;
    public readonly EnergyManager energyManager = parts.Energy;
    public readonly Pooling pooling = parts.Pools;
    public readonly BoomControl boomControl = parts.Bomb;
    public readonly DataGame dataGame = parts.Design.Game;
    public readonly DataConfig dataConfig = parts.Design.Config;
    public double goldEarn;
    public float gemEarn;
    public float currentTimePlay;

    private DataLevel dataLevel = new();
    private int levelPlayed;
    private int currentLevel;
    private int idCheckConfig = 1;
    private int countChoose;
    private bool hasShowInterChoose;

    /// <summary>What enemies make for in a survival level; none in any other.</summary>
    public HealthBase? SurvivalBase => typeLevel == TypeLevel.ModeSurvival ? objectManager.GetMap().healthFinish : null;

    private static DataManager Data => GameManager.Instance.dataManager;

    /// <summary>
    /// The player's level as this level began. A won level raises the saved one at once, while the battle and its
    /// result screen go on, so the battle asks this.
    /// </summary>
    public int GetLevelPlayed() => levelPlayed;

    public int GetCurrentLevel() => currentLevel;

    public int GetCurrentIndexLevel() => currentLevel - 1;

    public DataLevel GetDataLevel() => dataLevel;

    /// <summary>Whole gold only. Without the slack, the enemies' rounded shares could add up to one too few.</summary>
    public float GetGoldToEarn() => (float)Math.Truncate(goldEarn + GoldSlack);

    public void AddGoldEarn(float gold) => goldEarn += gold;

    public float GetGemEarn() => gemEarn;

    public float GetTimePlay() => currentTimePlay;

    /// <summary>Advances a daily quest by something done in this level, if quests had begun at the level played.</summary>
    public void CountQuest(TypeQuest typeQuest)
    {
        if (levelPlayed >= DataManager.FirstQuestLevel)
            Data.SetElementDailyQuest(typeQuest);
    }

    /// <summary>Whether the player's win streak toughens the enemies, by the factor <see cref="GetConfigLevel"/>.</summary>
    public bool CheckCanConfigLevel()
    {
        if (levelPlayed < FirstLateGameLevel)
            return false;

        if (levelPlayed == FirstLateGameLevel)
            Data.ResetConfigLevel();

        // Asked by every enemy that is set up, so it walks the rows without a closure.
        var streak = Data.GetIndexCheck();
        var isListed = false;
        foreach (var row in dataGame.DataGrowConfigLevels)
            isListed |= row.NumberCheckConfigLevel == streak;
        if (!isListed)
            return false;

        idCheckConfig = streak;
        return true;
    }

    public float GetConfigLevel() => idCheckConfig;

    /// <summary>Says yes at most once a level, and never to the choice that a tutorial asks for.</summary>
    public bool CheckShowAdsWhenChoose()
    {
        if (levelPlayed <= 1 || (levelPlayed == 4 && countChoose++ == 0) || hasShowInterChoose)
            return false;

        return hasShowInterChoose = true;
    }

    public void LogAnalyticsStart() => HandleAnalytics.Instance.LogEventStart(levelPlayed, Data.GetGold());

    protected override void OnCreate()
    {
        var level = Data.GetLevel();
        var levelMaxToReach = dataGame.DataLevels.Count;
        currentLevel = level % levelMaxToReach;
        SetUp(dataGame.DataLevels[level > levelMaxToReach ? Stage.Dice.Range(FirstReplayedIndex, levelMaxToReach) : level - 1]);
        Delay(2, LogAnalyticsStart);
    }

    protected override void OnStart()
    {
        StartRoutine(WaitLoadDataDone());
        GameManager.Instance.soundManager.PlaySoundInGame(true);
    }

    protected override void OnUpdate() => currentTimePlay += Time.Delta;

    /// <summary>A win raises the player's level as it is decided, so that a game ended on the way out keeps it.</summary>
    protected override void OnDecide(GameResult gameResult)
    {
        if (gameResult == GameResult.Win)
            Data.LevelUp();
    }

    protected void SetUp(DataLevel record)
    {
        InitSingleton(this);
        levelPlayed = Data.GetLevel();
        dataLevel = record;
        gemEarn = record.gemDrop;
        pooling.Init();
        uiManagerMainGame.Init(dataConfig.configsForAlly);
        energyManager.Init(record.Energy, record.isEnergySub);
        objectManager.Init(record.DataMap);
        navMeshManager.Build((int)record.DataMap.TypeShapeMap);
        sqawnSystem.Init(record, dataGame.TimeDelay);
    }

    private IEnumerable<Wait> WaitLoadDataDone()
    {
        yield return Wait.RealSeconds(timeWaitLoadDataDone);
        GameManager.Instance.OnLoadingSceneDone(GameState.IN_GAME);
    }
}
