/*
 * Holds one spin prize from Init until it is paid, and picks the buttons that suit it. Init stores
 * the prize in dataEachElementSpin, which alone decides IsWaiting, and SpinWheel reads that to
 * refuse new spins. The plain and skin buttons lead straight to Claim, the doubling button by way
 * of an advert. Claim empties the field, clears the saved prize, pays and hides the popup.
 */
namespace Holdline.Game.Lobby.Spin;

/// <summary>The prize popup. It stays until the prize has been paid: once, or twice over for an advert.</summary>
public sealed class UiEarnX1 : UiPopup
{
    public required Button btnClaim;
    public required Button btnClaimX2;
    public required Button btnClaimSkin;
    public required PrizeView view;

    /// <summary>The prize that is still to be claimed.</summary>
    public DataEachElementSpin? dataEachElementSpin;

    public bool IsWaiting => dataEachElementSpin != null;

    public void Init(DataEachElementSpin prize)
    {
        dataEachElementSpin = prize;
        var isSkin = prize.TypeLuckySpin == TypeLuckySpin.Skin;
        // A skin is granted whole, so it gets a claim button of its own and no offer to double it.
        btnClaim.Node.Active = btnClaimX2.Node.Active = !isSkin;
        btnClaimSkin.Node.Active = isSkin;
        view.Show(prize);
        Show(true);
    }

    public void OnClickBtnClaim() => Claim(times: 1);

    public void OnClickBtnX2()
    {
        if (IsWaiting)
            AdsManager.Instance.ShowRewarded(OnAdvertWatched, "X2 Spin Reward");
    }

    private static void Pay(TypeLuckySpin kind, int amount)
    {
        switch (kind)
        {
            case TypeLuckySpin.Gold:
                Data.AddGold(amount);
                break;
            case TypeLuckySpin.Gem:
                Data.AddGem(amount);
                break;
            case TypeLuckySpin.Nuclear:
                Data.AddNumberBoom(amount);
                break;
            case TypeLuckySpin.Hero:
                Data.AddNumberHero(amount);
                break;
            // A skin ignores the amount.
            case TypeLuckySpin.Skin:
                SkinPrize.Grant();
                break;
        }
    }

    protected override void OnStart()
    {
        btnClaim.Clicked += OnClickBtnClaim;
        btnClaimSkin.Clicked += OnClickBtnClaim;
        btnClaimX2.Clicked += OnClickBtnX2;
    }

    private void OnAdvertWatched()
    {
        // If the prize is already gone, Claim returns without paying, but the watched advert still
        // counts for the quest below.
        Claim(times: 2);
        Data.SetElementDailyQuest(TypeQuest.WatchingRewardAds);
    }

    private void Claim(int times)
    {
        if (dataEachElementSpin is not { } prize)
            return;

        // Before the payment, whose change of gems refreshes the wheel, which offers any prize still owed.
        dataEachElementSpin = null;
        Data.ClearSpinPrize();
        // A prize with indexEarn 50 pays 50 for a plain claim and 100 after the advert.
        Pay(prize.TypeLuckySpin, prize.indexEarn * times);
        Show(false);
    }
}
