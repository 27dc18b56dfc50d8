namespace Holdline.Game.Lobby.Shop;

/// <summary>A row of gold or gems. Its kind without a price is free once a day, and then has a few adverts.</summary>
public abstract class ElementUiCurrencyShop : ElementUiShop
{
    public required DailyControls daily;

    /// <summary>The day in which the last advert for the row was begun.</summary>
    private DateTime advertDay;

    protected abstract bool IsFreeDue { get; }

    public void TweenWarning(bool isDue = true) => daily.imgWarnningShop.Show(isDue);

    public void OnClickBtnFree()
    {
        if (IsFreeDue)
        {
            Deliver();
            StampFree();
        }

        RefreshShop();
    }

    /// <summary>
    /// Plays the advert for the row's goods. A press that a new day overtakes finds the day's free gift due: it gives
    /// that, with no advert, and leaves the new day's adverts untouched.
    /// </summary>
    public override void OnClickBtnReward()
    {
        if (IsFreeDue)
        {
            OnClickBtnFree();
            return;
        }

        advertDay = Data.GetDay();
        base.OnClickBtnReward();
    }

    protected abstract void StampFree();

    protected abstract void CountAdvert();

    protected override void OnAdvertTaken()
    {
        // An advert begun before midnight was one of the day before's, and leaves the new day's whole.
        if (Data.GetDay() <= advertDay)
            CountAdvert();
        RefreshShop();
    }

    protected override void ShowButtons(TypeBuy typeBuy)
    {
        base.ShowButtons(typeBuy);
        var isDaily = typeBuy == TypeBuy.Reward;
        var isFree = isDaily && IsFreeDue;
        var isUsedUp = isDaily && !isFree && !IsAdvertAllowed;
        card.btnReward.Node.Active = isDaily && !isFree;
        daily.btnFree.Node.Active = isFree;
        daily.imgHide.Node.Active = isUsedUp;
        TweenWarning(isDaily && !isUsedUp);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        daily.btnFree.Clicked += OnClickBtnFree;
    }

    // More than this row: all rows of a currency share its allowance, and the tutorial follows the claims.
    private void RefreshShop() => Node.FindAbove<UiShop>()?.Init();
}
