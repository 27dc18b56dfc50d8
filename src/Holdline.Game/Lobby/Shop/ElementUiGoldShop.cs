namespace Holdline.Game.Lobby.Shop;

/// <summary>A row of gold, worth more on each further map.</summary>
public sealed class ElementUiGoldShop : ElementUiCurrencyShop
{
    public required DataGetGold dataGetGold;

    protected override string Placement => "GoldInShop";

    protected override bool IsFreeDue => Data.GetFreeGoldShop();

    protected override bool IsAdvertAllowed => Data.CheckCanEardRewardGoldShop();

    protected override (Buy Buy, float Amount) ReadRecord(int id) =>
        (dataGetGold.ElementGetGolds[id].Buy, dataGetGold.ElementGetGolds[id].GetInDexEarn(Data.GetMap()));

    protected override void Give(int number) => Data.AddGold(number);

    protected override void StampFree() => Data.SetFreeGoldShop();

    protected override void CountAdvert() => Data.SetEarnRewardGoldShop();
}
