namespace Holdline.Game.Lobby.Shop;

/// <summary>A row of gems.</summary>
public sealed class ElementUiGemShop : ElementUiCurrencyShop
{
    public required DataGetGem dataGetGem;
    public required Button btnConfirm;

    protected override string Placement => "Buy_Gem_Shop";

    protected override bool IsFreeDue => Data.GetFreeGemShop();

    protected override bool IsAdvertAllowed => Data.CheckCanEarnRewardGemShop();

    protected override (Buy Buy, float Amount) ReadRecord(int id) =>
        (dataGetGem.ElementGetGems[id].Buy, dataGetGem.ElementGetGems[id].IndexEarn);

    protected override void Give(int number) => Data.AddGem(number);

    protected override void StampFree() => Data.SetFreeGemShop();

    protected override void CountAdvert() => Data.SetEarnRewardGemShop();

    protected override void ShowButtons(TypeBuy typeBuy)
    {
        base.ShowButtons(typeBuy);
        btnConfirm.Node.Active = typeBuy == TypeBuy.Money;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnConfirm.Clicked += OnConfirm;
    }

    private void OnConfirm()
    {
        Deliver();
        AdsManager.Instance.SetIsRemoveAds(true);
    }
}
