using System.Globalization;
using Holdline.Game.Lobby.Main;

namespace Holdline.Game.Lobby.Daily;

/// <summary>The popup that offers gold once a day. A claim or a close serves the day; a game that ends first offers it again.</summary>
public sealed class UiDailyReward : UiPopup
{
    public required Button btnClaim;
    public required Button btnClaimX3;
    public required Button btnClose;
    public required Label textCoin;

    private int coinEarn;

    public void Init(int coinEarn)
    {
        this.coinEarn = coinEarn;
        textCoin.Text = coinEarn.ToString(CultureInfo.InvariantCulture);
    }

    public override void Show(bool isShow)
    {
        // Hiding serves the day in the frame of the claim, so that the gold and the stamp are saved together.
        base.Show(isShow);
        if (!isShow)
            Data.SetDaily();
    }

    public void OnClickBtnClaim() => Claim(coinEarn);

    public void OnClickBtnClaimX3() => Claim(coinEarn * 3);

    public void OnClickBtnClose() => Show(false);

    protected override void OnStart()
    {
        base.OnStart();
        btnClaim.Clicked += OnClickBtnClaim;
        btnClaimX3.Clicked += OnClickBtnClaimX3;
        btnClose.Clicked += OnClickBtnClose;
    }

    private void Claim(int gold)
    {
        if (!IsShown)
            return;

        Data.AddGold(gold);
        LobbyManager.Instance.uiLobbyManager.InitBarrack();
        Show(false);
    }
}
