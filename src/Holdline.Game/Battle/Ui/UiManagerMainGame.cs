/*
 * Holds the level's screens and wires them to its events. Init picks what answers the end of the
 * level, by the level played, then adds the handlers of the bars and the log and starts the
 * guides. When the level ends, the answer is the result screens, the rating prompt or a direct
 * exit, while the other handlers hide the bars and report the outcome. The survival screens reuse
 * JoinResultScreens and SetUpBars without the rest.
 */
using Holdline.Game.Battle.Ui.Setting;

namespace Holdline.Game.Battle.Ui;

/// <summary>The root of the level's screens: it sets them up, and decides who answers the end of the level.</summary>
public partial class UiManagerMainGame(ScreenParts parts) : LevelComponent
{
    private const int RateLevel = 3;

    public readonly UiChooseChar uiChooseChar = parts.Choices;
    public readonly UiEnergy uiEnergy = parts.Energy;
    public readonly UiHealthBoss uiHealthBoss = parts.BossBar;
    public readonly UiLose uiLose = parts.Lose;
    public readonly UiWin uiWin = parts.Win;
    public readonly RateCheat rateCheat = parts.Rate;

    private readonly Node canvasSetting = parts.Popups;
    private readonly Label[] textsHide = [parts.Support.textLevel];
    /// <summary>
    /// The images are collected once, at construction; one added below the settings node later
    /// would not be hidden.
    /// </summary>
    private readonly Image[] imagesHide = [parts.Support.imageBgLevel, .. parts.Settings.Node.FindBelow<Image>()];
    private UiSetting? uiSetting;

    /// <summary>
    /// Each call adds its handlers again, so this must run once per level.
    /// </summary>
    public virtual void Init(IReadOnlyList<ConfigBaseIndex> configBaseIndices)
    {
        // Levels below UiResult.FirstLevel get no result screen; of these, level 3 goes to the
        // rating prompt if no rating is stored, and hands it EndShortLevel.
        var levelPlayed = Level.GetLevelPlayed();
        if (levelPlayed >= UiResult.FirstLevel)
            JoinResultScreens();
        else if (levelPlayed == RateLevel && !Data.GetRate())
            Level.EndGameEvent += gameResult => rateCheat.OnShow(EndShortLevel, gameResult);
        else
            Level.EndGameEvent += EndShortLevel;

        // The bars come before StartGuides: the first level's tutorial refills the energy and
        // points at the choice bar.
        SetUpBars(configBaseIndices);
        Level.EndGameEvent += LogEndGame;
        StartGuides();
    }

    /// <summary>Shows the settings panel, unless the level is decided and there is nothing left to pause.</summary>
    public void LoadSetting()
    {
        if (Level.gameResult != GameResult.NoDeciced)
            return;

        // Spawned at the first opening and reused after that.
        uiSetting ??= Stage.Spawn<UiSetting>(SettingTemplates.InBattle, canvasSetting);
        uiSetting.Show(true);
    }

    /// <summary>The number of the next loss, counted over all levels.</summary>
    public static int GetFail() => Stage.Preferences.Read(SaveKeys.FailCount);

    public static void SetFail() => Stage.Preferences.Add(SaveKeys.FailCount, 1);

    /// <summary>Makes the caption and the settings button invisible.</summary>
    public void HideUi() => SetAlpha(0);

    public void ShowUi() => SetAlpha(1);

    public void LogEndGame(GameResult gameResult)
    {
        var levelPlayed = Level.GetLevelPlayed();
        if (levelPlayed == 1)
            HandleAttribution.Instance.LogEventTutorial("Tutorial_Level_1", "0", "");

        if (gameResult == GameResult.Win)
        {
            HandleAnalytics.Instance.LogEventComplete(levelPlayed, (int)Level.GetTimePlay());
        }
        else if (gameResult == GameResult.Lose)
        {
            // The count is read before it is raised: with 2 losses stored, this one is reported
            // with 2 and the store then holds 3.
            HandleAnalytics.Instance.LogEventFail(levelPlayed, GetFail());
            SetFail();
        }
    }

    protected void JoinResultScreens()
    {
        Level.DecideEvent += uiWin.OnDecided;
        Level.DecideEvent += uiLose.OnDecided;
        Level.EndGameEvent += uiLose.OnEndgame;
        Level.EndGameEvent += uiWin.OnEndgame;
    }

    /// <summary>Fills the bars, and has them go when the level ends.</summary>
    protected void SetUpBars(IReadOnlyList<ConfigBaseIndex> configBaseIndices)
    {
        Level.EndGameEvent += _ => HideUi();
        Level.EndGameEvent += uiChooseChar.OnEndgame;
        Level.EndGameEvent += uiEnergy.OnEndgame;
        Level.EndGameEvent += uiBtn.OnEndgame;
        uiChooseChar.Init(configBaseIndices);
        uiEnergy.Init();
        uiBtn.Init();
    }

    /// <summary>The first levels go straight on.</summary>
    private static void EndShortLevel(GameResult gameResult)
    {
        if (!RemoteConfigData.checkTier1Country)
            AdsManager.Instance.ShowInterstitial();
        LevelExit.Take(gameResult);
    }

    private void SetAlpha(float alpha)
    {
        // The type argument lets labels and images run in one sequence as Visuals.
        foreach (var visual in textsHide.Concat<Visual>(imagesHide))
            visual.Alpha = alpha;
    }
}
