/*
 * Shows the state of one pack in the barrack list and opens the pack popup when one of its buttons
 * is clicked. Init works out the pack and class from the flat index, reads ownership, equipment
 * and price from the saved data, and sets every control to match. It can be run again at any time
 * to refresh the tile. The buttons change nothing themselves but hand what Init stored to the
 * popup.
 */
using System.Globalization;
using Holdline.Game.Lobby.Main;

namespace Holdline.Game.Lobby.Barrack;

/// <summary>One pack's tile: in use, owned, for sale, or waiting for upgrades to unlock it.</summary>
public sealed class ElementPackAllyUiBarrack : UiCanvas
{
    public required FittedImage imgRender;
    public required Button btnEquid;
    public required Button btnUnlockCoin;
    public required Button btnUnlockGem;
    public required Label textUnlockGem;
    public required Label textUnlockCoin;
    public required Label textLevelPack;
    public required Color colorOn;
    public required Color colorOff;
    public required Image imgLock;
    public required Node objUse;

    /// <summary>Marks a pack that only upgrades unlock.</summary>
    public required Node objLock;
    public required Badge imgWarning;

    private TypeAlly typeAlly;
    private int id;
    private int idPack;
    private int idClass;
    /// <summary>
    /// An empty value stands here until Init, so that the field is never null.
    /// </summary>
    private Unlock unlock = new();

    private DataEachUnlock Packs => Data.dataUnlock[typeAlly];

    public void Init(TypeAlly typeAlly, int id)
    {
        (this.typeAlly, this.id) = (typeAlly, id);
        (idPack, idClass) = Packs.GetIdPackClass(id);
        unlock = Packs.GetDataToUnlockNewPack(idPack, idClass);
        textLevelPack.Text = (idPack + 1).ToString(CultureInfo.InvariantCulture);
        // Both labels get the same number, as at most one of the two price buttons is shown.
        textUnlockCoin.Text = textUnlockGem.Text = unlock.IndexToUnlock.ToString(CultureInfo.InvariantCulture);
        imgRender.Show(Packs.spritesRenderFollowLevel[id]);

        var isOwned = Data.GetUnlockPack(typeAlly, idPack, idClass);
        var isEquipped = Data.GetEquidAlly(typeAlly) == (idPack, idClass);
        // An owned pack has a null price, which matches none of the kinds below, so both price
        // buttons, the upgrades note and the warning go off together.
        TypeUnlock? price = isOwned ? null : unlock.TypeUnlock;
        imgRender.Image.Color = isOwned ? colorOn : colorOff;
        imgLock.Node.Active = !isOwned;
        objUse.Active = isOwned && isEquipped;
        btnEquid.Node.Active = isOwned && !isEquipped;
        btnUnlockCoin.Node.Active = price == TypeUnlock.Coin;
        btnUnlockGem.Node.Active = price == TypeUnlock.Gem;
        objLock.Active = price == TypeUnlock.None;
        TweenWarningBarrack(price == TypeUnlock.Gem && Data.CheckCanUnlockWithGem(typeAlly, idPack, idClass));
    }

    public void TweenWarningBarrack(bool isDue = true) => imgWarning.Show(isDue);

    public void OnClickBtnEquid() => OpenPopup(isUnlock: true);

    public void OnClickBtnUnlockCoin() => OpenPopup(isUnlock: false);

    public void OnClickBtnUnlockGem() => OpenPopup(isUnlock: false);

    protected override void OnStart()
    {
        base.OnStart();
        // Joined here and not in Init, which runs at every refresh and would add the handlers
        // again each time.
        btnEquid.Clicked += OnClickBtnEquid;
        btnUnlockCoin.Clicked += OnClickBtnUnlockCoin;
        btnUnlockGem.Clicked += OnClickBtnUnlockGem;
    }

    private void OpenPopup(bool isUnlock)
    {
        // These two take the class before the pack, the reverse of the other calls. Both are plain
        // numbers, so a swap would compile.
        var (bonus, title) = (Packs.GetBonus(idClass, idPack), Packs.GetTitle(idClass, idPack));
        LobbyManager.Instance.uiLobbyManager.uiPackBarrack.Init(
            isUnlock, unlock, bonus, title, Packs.spritesRenderFollowLevel[id], idPack, idClass, typeAlly);
    }
}
