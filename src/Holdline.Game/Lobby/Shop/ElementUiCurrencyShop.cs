namespace Holdline.Game.Lobby.Shop;

/// <summary>A row of gold or gems. Its kind without a price is free once a day, and then has a few adverts.</summary>
public abstract class ElementUiCurrencyShop : ElementUiShop
{
    public required DailyControls daily;

    protected abstract bool IsFreeDue { get; }

    public void OnClickBtnFree()
    {
        if (IsFreeDue)
        {
            Deliver();
            StampFree();
        }

        // All rows of a currency share its daily allowance, and the tutorial follows the claims.
        Shop.Init();
    }

    private UiShop Shop => Node.FindAbove<UiShop>() ?? throw new InvalidOperationException($"'{Node}' is not in the shop.");

    protected abstract void StampFree();

    protected abstract void CountAdvert();

    protected override void OnAdvertTaken()
    {
        CountAdvert();
        Shop.Init();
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
        daily.imgWarnningShop.Show(isDaily && !isUsedUp);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        daily.btnFree.Clicked += OnClickBtnFree;
    }
}
