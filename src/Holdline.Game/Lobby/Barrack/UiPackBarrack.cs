/*
 * Shows one pack at a time with the action that its state allows: equip it if owned, otherwise pay
 * coins or gems, or take it on loan. Init stores which pack the popup stands for, and the click
 * handlers work on those stored fields, so Init has to run before a press means anything. The two
 * paid routes share Buy, which on success ends in Equip, as the other routes do. Equip records the
 * choice, refreshes the lobby screens that exist and hides the popup.
 */
using System.Globalization;
using Holdline.Game.Lobby.Counters;
using Holdline.Game.Lobby.Main;
using Holdline.Game.Lobby.Upgrade;

namespace Holdline.Game.Lobby.Barrack;

/// <summary>The popup that describes a pack and equips or sells it.</summary>
public sealed class UiPackBarrack : UiPopup
{
    public required PackShowcase showcase;
    public required Label textTitle;
    public required Button btnEquid;
    public required Button btnUnlockCoin;
    public required Button btnUnlockGem;
    public required Button btnUnlockReward;
    public required Label textCoin;
    public required Label textGem;
    public required UiNotEnough uiNotEnoughGold;
    public required UiNotEnough uiNotEnoughGem;

    private Unlock unlock = new();
    private int idPack;
    private int idClass;
    private TypeAlly typeAlly;

    private bool IsOwned => Data.GetUnlockPack(typeAlly, idPack, idClass);

    /// <summary>Fills the popup and shows it. <paramref name="isUnlock"/> says that the player owns the pack.</summary>
    public void Init(
        bool isUnlock, Unlock unlock, Bonus bonus, string title, string spriteRender, int idPack, int idClass, TypeAlly typeAlly)
    {
        (this.unlock, this.idPack, this.idClass, this.typeAlly) = (unlock, idPack, idClass, typeAlly);
        textTitle.ShowTranslated(title);
        showcase.Show(spriteRender, idPack + 1, bonus);
        textCoin.Text = textGem.Text = unlock.IndexToUnlock.ToString(CultureInfo.InvariantCulture);

        // An owned pack has no price, and null equals none of the three types, so the purchase
        // buttons are hidden and the equip button is left.
        TypeUnlock? price = isUnlock ? null : unlock.TypeUnlock;
        btnEquid.Node.Active = isUnlock;
        btnUnlockCoin.Node.Active = price == TypeUnlock.Coin;
        btnUnlockGem.Node.Active = price == TypeUnlock.Gem;
        btnUnlockReward.Node.Active = price == TypeUnlock.Reward;
        Show(true);
    }

    public void OnClickBtnCoin() => Buy(Data.TryPayGold, uiNotEnoughGold);

    public void OnClickBtnGem()
    {
        // Buy returns false for a refused or repeated press, so the event is logged for a
        // completed purchase alone.
        if (Buy(Data.TryPayGem, uiNotEnoughGem))
            HandleAnalytics.Instance.LogEventUnlockWithGem(typeAlly, idClass, idPack);
    }

    /// <summary>Lends the pack: it is equipped, but stays locked.</summary>
    public void OnClickBtnReward()
    {
        if (IsShown && unlock.TypeUnlock == TypeUnlock.Reward)
            Equip();
    }

    public void OnClickBtnEquid()
    {
        if (IsShown && IsOwned)
            Equip();
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnEquid.Clicked += OnClickBtnEquid;
        btnUnlockCoin.Clicked += OnClickBtnCoin;
        btnUnlockGem.Clicked += OnClickBtnGem;
        btnUnlockReward.Clicked += OnClickBtnReward;
    }

    private bool Buy(Func<float, bool> tryPay, UiNotEnough notEnough)
    {
        // After a purchase the pack is owned and the popup hidden, so a second press stops here
        // before any payment.
        if (!IsShown || IsOwned)
            return false;

        if (!tryPay(unlock.IndexToUnlock))
        {
            notEnough.Play();
            return false;
        }

        Data.SetUnlockPack(typeAlly, idPack, idClass);
        Equip();
        return true;
    }

    private void Equip()
    {
        var lobby = LobbyManager.Instance.uiLobbyManager;
        // Recorded before the refresh, because InitId is told the ally type but not the pack.
        Data.SetEquidAlly(typeAlly, idPack, idClass);
        lobby.uiBarrack?.OnChangePackAlly(typeAlly, idPack, idClass);
        lobby.uiBarrack?.InitId(typeAlly);
        lobby.uiUpgrade?.Init();
        Show(false);
    }
}
