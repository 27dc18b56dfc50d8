using System.Globalization;
using Holdline.Game.Lobby.Counters;

namespace Holdline.Game.Lobby.Shop;

/// <summary>A row of the shop: some goods, and the one way of paying for them that its record names.</summary>
public abstract class ElementUiShop : Component
{
    public required ShopCard card;

    private Buy buy = new();

    protected static DataManager Data => GameManager.Instance.dataManager;

    protected override Ticking Ticking => Ticking.None;

    /// <summary>How much the row gives.</summary>
    protected int Number { get; private set; }

    /// <summary>The name under which the row's rewarded advert is reported.</summary>
    protected abstract string Placement { get; }

    protected virtual bool IsAdvertAllowed => true;

    protected virtual string AmountText => NumberToString.ChangeNumberToString(Number);

    /// <summary>Shows record i in row i.</summary>
    public static void InitAll(IReadOnlyList<ElementUiShop> rows)
    {
        for (var id = 0; id < rows.Count; id++)
            rows[id].Init(id);
    }

    public void Init(int id)
    {
        var (price, amount) = ReadRecord(id);
        (buy, Number) = (price, (int)amount);
        card.textNumber.Text = AmountText;
        card.textCoin.Text = card.textGem.Text = buy.Index.ToString(CultureInfo.InvariantCulture);
        ShowButtons(buy.TypeBuy);
    }

    public void OnClickBtnCoin() => Sell(Data.TryPayGold(buy.Index), card.uiNotEnoughGold);

    public void OnClickBtnGem() => Sell(Data.TryPayGem(buy.Index), card.uiNotEnoughGem);

    public virtual void OnClickBtnReward()
    {
        if (IsAdvertAllowed)
            AdsManager.Instance.ShowRewarded(OnRewardEarned, Placement);
    }

    protected abstract (Buy Buy, float Amount) ReadRecord(int id);

    protected abstract void Give(int number);

    protected virtual void OnAdvertTaken() { }

    protected virtual void ShowButtons(TypeBuy typeBuy)
    {
        card.btnGold.Node.Active = typeBuy == TypeBuy.Gold;
        card.btnGem.Node.Active = typeBuy == TypeBuy.Gem;
        card.btnReward.Node.Active = typeBuy == TypeBuy.Reward;
    }

    protected override void OnCreate()
    {
        card.btnGem.Clicked += OnClickBtnGem;
        card.btnGold.Clicked += OnClickBtnCoin;
        card.btnReward.Clicked += OnClickBtnReward;
    }

    /// <summary>Hands the goods over, with a flourish.</summary>
    protected void Deliver()
    {
        Give(Number);
        card.burst.Play();
        card.imageRender.Node.Bounce(from: 1.25f);
    }

    private void Sell(bool isPaid, UiNotEnough notEnough)
    {
        if (isPaid)
            Deliver();
        else
            notEnough.Play();
    }

    private void OnRewardEarned()
    {
        if (!IsAdvertAllowed)
            return;

        Deliver();
        OnAdvertTaken();
        Data.SetElementDailyQuest(TypeQuest.WatchingRewardAds);
    }
}
