using System.Globalization;

namespace Holdline.Game.Battle.Ui;

/// <summary>
/// The body of the win and lose screens: pays the level's earnings once, plain or times the dial's multiplier. The
/// plain amounts are kept as the level is decided, so the buttons pay only what they add to them.
/// </summary>
public abstract class UiResult(ResultView view, GameResult result, string placement) : UiCanvas
{
    /// <summary>The first level that pays. Its multiplied reward needs no advert.</summary>
    public const int FirstLevel = 4;

    private const int BoomLevel = 7;
    private const int HeroLevel = 8;
    private const float timeToChange = 0.4f;

    /// <summary>A screen that is left alone this long takes the plain amounts by itself.</summary>
    private const float Patience = 100000;

    private int coinEarn;
    private int gemEarn;
    private (int Gold, int Gems) paid;
    private int shownSector;
    private bool isTutorial;
    private bool isKept;
    private bool isStreakCounted;
    private bool isSettled;
    private Tween textDriver;

    /// <summary>The moments at which a reward may be felt.</summary>
    protected enum Claim
    {
        RewardPressed,
        FreePressed,
        AdvertWatched,
    }

    public ResultView View => view;

    protected static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    protected bool IsFree => isTutorial;

    /// <summary>The plain amounts.</summary>
    protected abstract (int Gold, int Gems) Earnings { get; }

    /// <summary>Whether no-thanks is followed by an interstitial.</summary>
    protected abstract bool AsksForInterstitial(int level, bool isTier1);

    protected abstract bool Vibrates(Claim claim);

    protected abstract void UpdateStreak();

    /// <summary>Keeps the result before the screen opens, so that a game ended on the way to it or on it loses nothing.</summary>
    public void OnDecided(GameResult gameResult)
    {
        if (gameResult == result)
            KeepAtOnce();
    }

    public void OnEndgame(GameResult gameResult)
    {
        if (gameResult != result)
            return;

        var level = Level.GetLevelPlayed();
        isTutorial = level == FirstLevel;
        view.objReward.Active = !isTutorial;
        view.objRewardFree.Active = isTutorial;
        view.objBonusBoom.Active = level == BoomLevel;
        view.objBonusHero.Active = level == HeroLevel;
        if (!isKept)
            GiveBonusItem();
        Show(true);
    }

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        if (!isShow)
            return;

        Init();
        Root.soundManager.PlaySoundEndGame(true, result);
        CountStreak();
    }

    public override void Init()
    {
        (coinEarn, gemEarn) = Earnings;
        view.textEarn.Text = coinEarn.ToString(CultureInfo.InvariantCulture);
        view.textGem?.Text = gemEarn.ToString(CultureInfo.InvariantCulture);
        StartSpin();
    }

    public void StartSpin()
    {
        view.dial.Start();
        shownSector = -1;
        ChangeTextReward();
        textDriver.Kill();
        textDriver = this.TweenValue(0, 1, Patience, _ => ChangeTextReward()).RealTime().Then(OnClickBtnNoThanks);
    }

    public void StopSpin() => view.dial.Stop();

    public void ChangeTextReward()
    {
        if (shownSector == view.dial.Sector)
            return;

        shownSector = view.dial.Sector;
        view.dial.textSpin[shownSector].Node.Bounce(1.45f);
        view.textReward.Text = (coinEarn * view.dial.Multiplier).ToString(CultureInfo.InvariantCulture);
        view.textGemReward?.Text = (gemEarn * view.dial.Multiplier).ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickBtnReward()
    {
        if (isSettled)
            return;

        Feel(Claim.RewardPressed);
        if (isTutorial)
        {
            PayReward();
            return;
        }

        // The player is owed what the needle showed at the press, where it has stood since. It turns on behind the
        // advert, so that one closed or failed leaves the screen as it was.
        var aimedAt = view.dial.imgSpin.LocalRotation;
        view.dial.Turn();
        AdsManager.Instance.ShowRewarded(() => OnAdvertWatched(aimedAt), placement);
    }

    public void OnClickBtnFreeReward()
    {
        if (isSettled)
            return;

        Feel(Claim.FreePressed);
        PayReward();
    }

    public void OnClickBtnNoThanks()
    {
        if (isSettled)
            return;

        Settle();
        this.TweenTimer(timeToChange).RealTime().Then(() =>
        {
            Pay(coinEarn, gemEarn);
            if (AsksForInterstitial(Level.GetLevelPlayed(), RemoteConfigData.checkTier1Country))
                AdsManager.Instance.ShowInterstitial();
            LevelExit.Take(result);
        });
    }

    protected override void OnCreate()
    {
        view.btnReward.Clicked += OnClickBtnReward;
        view.btnRewardFree.Clicked += OnClickBtnFreeReward;
        view.btnNoThanks.Clicked += OnClickBtnNoThanks;
        view.btnReward.Pressed += HoldNeedle;
        view.btnRewardFree.Pressed += HoldNeedle;
        view.btnReward.Missed += ReleaseNeedle;
        view.btnRewardFree.Missed += ReleaseNeedle;
    }

    protected override void OnDisable() => textDriver.Kill();

    /// <summary>
    /// Gives at once all that leaving the screen unanswered would give, in the frame that decides the level, in which
    /// the level root also raises the player's level after a win.
    /// </summary>
    private void KeepAtOnce()
    {
        isKept = true;
        GiveBonusItem();
        var (gold, gems) = Earnings;
        Pay(gold, gems);
        CountStreak();
    }

    /// <summary>Moves the late game's win streak on by this result, once.</summary>
    private void CountStreak()
    {
        if (isStreakCounted)
            return;

        isStreakCounted = true;
        UpdateStreak();
    }

    private void OnAdvertWatched(float aimedAt)
    {
        if (isSettled)
            return;

        Feel(Claim.AdvertWatched);
        view.dial.imgSpin.LocalRotation = aimedAt;
        PayReward();
        Level.CountQuest(TypeQuest.WatchingRewardAds);
    }

    /// <summary>
    /// Stops the needle as a reward button goes down, so that the click, which comes only after the button's dip, pays
    /// the sector that the player pressed on.
    /// </summary>
    private void HoldNeedle()
    {
        if (!isSettled)
            StopSpin();
    }

    /// <summary>Turns the needle on after a press that came to no click.</summary>
    private void ReleaseNeedle()
    {
        if (!isSettled)
            view.dial.Turn();
    }

    private void GiveBonusItem()
    {
        var level = Level.GetLevelPlayed();
        if (level == BoomLevel)
            Data.AddNumberBoom(1);
        else if (level == HeroLevel)
            Data.AddNumberHero(1);
    }

    private void PayReward()
    {
        Settle();
        var (gold, gems) = (coinEarn * view.dial.Multiplier, gemEarn * view.dial.Multiplier);
        Pay(gold, gems);
        view.tapReward.Init(gold, gems, hasGem: result == GameResult.Win, result);
        view.tapReward.Show(true);
    }

    private void Settle()
    {
        isSettled = true;
        StopSpin();
        view.btnReward.Enabled = view.btnRewardFree.Enabled = view.btnNoThanks.Enabled = false;
    }

    /// <summary>Brings what the player has been given up to these amounts.</summary>
    private void Pay(int gold, int gems)
    {
        if (result != GameResult.Win)
            gems = 0;
        if (gold != paid.Gold)
            Data.AddGold(gold - paid.Gold);
        if (gems != paid.Gems)
            Data.AddGem(gems - paid.Gems);
        paid = (gold, gems);
    }

    private void Feel(Claim claim)
    {
        if (Vibrates(claim))
            Root.vibrateManager.Vibate(100);
    }
}
