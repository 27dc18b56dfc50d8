using Holdline.Game.Lobby.Offers;

namespace Holdline.Game.Lobby.Shop;

/// <summary>A pack offer's banner in the shop.</summary>
public sealed class UiPackShop : Component
{
    public required Button btnConfirm;

    /// <summary>Covers the confirm once the offer is taken.</summary>
    public Image? imgLock;

    private int id;

    protected override Ticking Ticking => Ticking.None;

    private UiShop Shop => Node.FindAbove<UiShop>() ?? throw new InvalidOperationException($"'{Node}' is not in the shop.");

    public void Init(int id)
    {
        this.id = id;
        ActivePack(!GameManager.Instance.dataManager.GetUnlockPackShop(id));
    }

    public void ActivePack(bool isActive)
    {
        btnConfirm.Interactable = isActive;
        imgLock?.Node.Active = !isActive;
    }

    public void OnUnlock() => Take(Offer.Pack1, Shop.uiEarnShop);

    public void OnUnlock1() => Take(Offer.Pack2, Shop.uiEarnShop1);

    protected override void OnCreate() => btnConfirm.Clicked += OnConfirm;

    private void OnConfirm()
    {
        if (id == 0)
            OnUnlock();
        else
            OnUnlock1();
    }

    private void Take(Offer offer, UiEarnShop rewardPanel)
    {
        ActivePack(false);
        if (offer.TryGrant())
            rewardPanel.Show(true);
    }
}
