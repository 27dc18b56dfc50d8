namespace Holdline.Game.Battle.Ui;

/// <summary>The rules that the bomb and the hero share: each is used once a level, for an item or for an advert.</summary>
public abstract class SupportItem(int tutorialLevel, string placement)
{
    public static readonly SupportItem Bomb = new BombItem();
    public static readonly SupportItem Hero = new HeroItem();

    /// <summary>How many the player owns.</summary>
    public abstract int Count { get; }

    public abstract ItemPanel Panel { get; }

    /// <summary>Whether the level being played is the one that introduces the item.</summary>
    public bool IsNewHere => Data.GetLevel() == tutorialLevel;

    public bool IsTaughtHere => IsNewHere && !Root.noTutorial;

    /// <summary>Whether its panel shows from the start of the level.</summary>
    public bool IsUnlocked => Data.GetLevel() > tutorialLevel || Root.noTutorial;

    protected static GameManager Root => GameManager.Instance;

    protected static DataManager Data => Root.dataManager;

    protected static LevelManagerMainGame Level => LevelManagerMainGame.Instance;

    protected static UiManagerMainGame Screens => Level.uiManagerMainGame;

    protected abstract UiItemShow Popup { get; }

    private bool IsOnOffer => Panel.IsShown && Level.gameResult == GameResult.NoDeciced;

    public abstract void Add(int number);

    /// <summary>What the item's round button does. Unlike the popup, it counts toward the support-item quest.</summary>
    public void Call()
    {
        if (!IsOnOffer || Popup.IsShown)
            return;

        HideHint();
        if (TrySpend())
            CountUse();
        else
            WatchAdvert(CountUse);
    }

    public void OpenPopup()
    {
        if (IsOnOffer)
            Popup.Show(true);
    }

    public bool TrySpend()
    {
        if (!IsOnOffer || Count <= 0)
            return false;

        Add(-1);
        Use();
        return true;
    }

    public void WatchAdvert(Action? onUsed = null) => AdsManager.Instance.ShowRewarded(
        () =>
        {
            if (IsOnOffer)
            {
                Use();
                onUsed?.Invoke();
            }

            Level.CountQuest(TypeQuest.WatchingRewardAds);
        },
        placement);

    protected abstract void HideHint();

    protected abstract void Launch();

    private static void CountUse() => Level.CountQuest(TypeQuest.UsingSupportItem);

    private void Use()
    {
        HideHint();
        Panel.Show(false);

        if (Popup.IsShown)
            Popup.Show(false);
        Screens.uiTutorial.EndLesson();
        Launch();
    }
}
