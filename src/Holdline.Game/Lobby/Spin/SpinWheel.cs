namespace Holdline.Game.Lobby.Spin;

/// <summary>The lucky wheel: one spin for free, then one a day for an advert, and any number for gems.</summary>
public sealed class SpinWheel : Component
{
    public const int GemPrice = 20;
    public const float SegmentAngle = 45;

    private const float SpinSeconds = 2;
    private const int MostTurns = 3;

    public int numberOfSegments = 8;
    public required Template segmentPrefab;

    /// <summary>The part that turns.</summary>
    public required Node wheelCenter;
    public bool spinning;
    public required DataSpin dataSpin;
    public required UiEarnSpin uiEarnSpin;

    /// <summary>The result of the last spin.</summary>
    public readonly List<DataEachElementSpin> dataEachElementSpins = [];
    public readonly List<LuckySlot> luckySlots = [];
    public required Button btnFree;
    public required Button btnReward;
    public required Button btnGem;

    /// <summary>Covers the gem button while the player cannot pay.</summary>
    public required Node objHideBtnGem;
    public required Badge imgWarnningShop;

    private bool isFirstInit;

    /// <summary>The day whose spin for an advert the buttons show.</summary>
    private DateTime shownDay;

    /// <summary>The day in which the last advert for a spin was begun.</summary>
    private DateTime advertDay;

    /// <summary>True from the start of a spin until its prize has been claimed.</summary>
    public bool IsBusy => spinning || uiEarnSpin.uiEarnX1.IsWaiting;

    private static DataManager Data => GameManager.Instance.dataManager;

    private bool CanSpin => IsLive && !IsBusy;

    /// <summary>Builds the segments if need be, and shows the button of the cheapest spin to be had.</summary>
    public void Init()
    {
        if (!isFirstInit)
            BuildSegments();

        shownDay = Data.GetDay();
        var isFree = Data.GetFreeSpin();
        var costsGems = !isFree && !Data.GetRewardSpin();
        btnFree.Node.Active = isFree;
        btnReward.Node.Active = !isFree && !costsGems;
        btnGem.Node.Active = costsGems;
        objHideBtnGem.Active = costsGems && Data.GetGem() < GemPrice;
        imgWarnningShop.Show(!costsGems);

        // The game ended between a paid spin and its claim: the prize is still owed.
        if (!IsBusy && Data.GetSpinPrize() is { } owed)
            OfferPrize(owed);
    }

    public void OnClickBtnFree()
    {
        if (!CanSpin || !Data.GetFreeSpin())
            return;

        Data.SetFreeSpin();
        Spinning();
    }

    public void OnClickBtnReward()
    {
        if (!CanSpin || !Data.GetRewardSpin())
            return;

        advertDay = Data.GetDay();
        AdsManager.Instance.ShowRewarded(OnAdvertWatched, "RewardToSpin");
    }

    /// <summary>
    /// Spins for gems. A press that a new day overtakes finds the day's spin for an advert due: it offers that, and
    /// takes no gems.
    /// </summary>
    public void OnClickBtnGem()
    {
        if (CanSpin && Data.GetRewardSpin())
        {
            Init();
            OnClickBtnReward();
            return;
        }

        if (!CanSpin || !Data.TryPayGem(GemPrice))
            return;

        Data.SetFreeSpin();
        Spinning();
    }

    /// <summary>Draws a prize, turns the wheel onto it and then offers it.</summary>
    public void Spinning()
    {
        if (IsBusy)
            return;

        spinning = true;
        var id = GetIdSpin();
        var prize = luckySlots[id].GetValue();
        dataEachElementSpins.Clear();
        dataEachElementSpins.Add(prize);

        // Saved with the payment, which the caller has made in this same frame.
        Data.SetSpinPrize(prize);

        var turns = Stage.Dice.Range(1, MostTurns + 1);
        wheelCenter.LocalRotation = 0;
        wheelCenter.TweenRotation((id + 0.5f) * SegmentAngle + turns * 360, SpinSeconds).Then(() => OfferPrize(prize));
        Init();
    }

    /// <summary>Draws a segment by weight; any of them alike if none has a weight.</summary>
    public int GetIdSpin()
    {
        var prizes = dataSpin.dataEachElementSpins;
        var total = prizes.Take(numberOfSegments).Sum(prize => prize.rate);
        if (total <= 0)
            return Stage.Dice.Range(0, numberOfSegments);

        var id = 0;
        for (var draw = Stage.Dice.Range(0, total); draw >= prizes[id].rate; id++)
            draw -= prizes[id].rate;
        return id;
    }

    /// <summary>A wheel left open across midnight offers the new day's spin for an advert at once.</summary>
    protected override void OnUpdate()
    {
        if (Data.GetDay() != shownDay)
            Init();
    }

    protected override void OnStart()
    {
        btnFree.Clicked += OnClickBtnFree;
        btnReward.Clicked += OnClickBtnReward;
        btnGem.Clicked += OnClickBtnGem;
    }

    // Gems from a prize or from the shop may pay for the next spin.
    protected override void OnEnable() => Data.OnChangeGem += Init;

    protected override void OnDisable() => Data.OnChangeGem -= Init;

    private void BuildSegments()
    {
        isFirstInit = true;
        for (var i = 0; i < numberOfSegments; i++)
        {
            var slot = Stage.Spawn(segmentPrefab, wheelCenter).Get<LuckySlot>();
            slot.Node.LocalRotation = -360f / numberOfSegments * i;
            slot.SetValue(dataSpin.dataEachElementSpins[i]);
            luckySlots.Add(slot);
        }
    }

    private void OnAdvertWatched()
    {
        if (!CanSpin)
            return;

        // An advert begun before midnight was for the day before's spin: the new day's is still to be had.
        if (Data.GetDay() <= advertDay)
            Data.SetRewardSpin();
        Spinning();
        Data.SetElementDailyQuest(TypeQuest.WatchingRewardAds);
    }

    private void OfferPrize(DataEachElementSpin prize)
    {
        spinning = false;
        dataEachElementSpins.Clear();
        dataEachElementSpins.Add(prize);
        uiEarnSpin.Init(dataEachElementSpins);
        uiEarnSpin.Show(true);
    }
}
