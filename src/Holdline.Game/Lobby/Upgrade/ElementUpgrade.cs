/*
 * Shows one ally kind's equipped pack, level and next price, and carries out its upgrades. Init
 * looks up the equipped pack and hands it to OnChangePackAlly, which keeps the pack's ids and the
 * price in fields that the buttons later use, so Init has to run before a press. A successful
 * payment or a watched advert leads to Upgrade, which counts the quest, calls LevelUp and reports
 * to the lobby. LevelUp ends by running Init again, so the card shows what was just saved.
 */
using System.Globalization;
using Holdline.Engine.Particles;
using Holdline.Game.Lobby.Counters;
using Holdline.Game.Lobby.Main;

namespace Holdline.Game.Lobby.Upgrade;

/// <summary>One ally kind's upgrade card: its equipped pack, its level and the price of the next.</summary>
public sealed class ElementUpgrade : Component
{
    public required PackView view;
    public required Label textLevel;
    public required Button btnGold;
    public required Button btnGem;
    public required Button btnReward;
    public required Label textCoin;
    public required Label textGem;
    public required UiNotEnough objNotEnoughGem;
    public required UiNotEnough objNotEnoughGold;

    /// <summary>Greys the gold button.</summary>
    public required Node imagesButtonOff;
    public required ParticleEmitter levelUpEffect;

    private TypeAlly id;
    private int idPack;
    private int idClass;
    private Unlock unlock = new();

    private static DataManager Data => GameManager.Instance.dataManager;

    private static UiLobbyManager Lobby => LobbyManager.Instance.uiLobbyManager;

    public void Init(TypeAlly id)
    {
        this.id = id;
        var equipped = Data.GetEquidAlly(id);
        OnChangePackAlly(equipped.idPack, equipped.idClass);
    }

    public void OnChangePackAlly(int idPack, int idClass)
    {
        (this.idPack, this.idClass) = (idPack, idClass);
        var level = Data.GetLevelAllyIndex(id);
        textLevel.SetParameter("Level", level.ToString(CultureInfo.InvariantCulture));
        view.Show(id, idPack, idClass);
        // The price is kept for the current level, and the buttons charge this same value. It goes
        // stale once the level rises, which is why LevelUp runs Init afterwards.
        unlock = Data.dataUnlock[id].GetLevelUp(level);
        ShowPrice();
    }

    /// <summary>
    /// The payment is tried while the argument is worked out, so Buy only learns whether it
    /// succeeded.
    /// </summary>
    public void OnClickBtnGold() => Buy(Data.TryPayGold(unlock.IndexToUnlock), objNotEnoughGold);

    public void OnClickBtnGem() => Buy(Data.TryPayGem(unlock.IndexToUnlock), objNotEnoughGem);

    public void OnClickBtnReward()
    {
        Vibrate();
        if (Data.CheckCanReward(id))
            AdsManager.Instance.ShowRewarded(OnRewardEarned, "Upgrade_Lobby");
    }

    /// <summary>Raises the kind's level and fills a node; the last node leads on to the next pack of the class.</summary>
    public void LevelUp()
    {
        // Read before the new node is stored, so the test below adds one to get the count after
        // this upgrade.
        var nodes = Data.GetNodeLevelPackAlly(id, idPack, idClass);
        if (nodes < PackView.Nodes)
            Data.SetNodeLevelPackAlly(id, idPack, idClass);
        Data.LevelUpAlly(id);

        // With three nodes to a pack, an upgrade that finds two filled gives 2 + 1 = 3 and unlocks
        // the next pack, while one that finds a single node gives 2 and does not. A last pack, or
        // a next pack already unlocked, rules this out.
        var hasLockedNext = !Data.CheckIsMaxLevelPackInClass(id, idPack, idClass) && !Data.GetUnlockPack(id, idPack + 1, idClass);
        if (nodes + 1 >= PackView.Nodes && hasLockedNext)
            UnlockPack(idPack + 1);

        // Looks up the equipped pack afresh, since UnlockPack may just have equipped another.
        Init(id);
        levelUpEffect.Play();
        view.figure.objScaleRender.Bounce(from: 0.7f);
        Lobby.InitBarrack();
    }

    protected override void OnStart()
    {
        btnGold.Clicked += OnClickBtnGold;
        btnGem.Clicked += OnClickBtnGem;
        btnReward.Clicked += OnClickBtnReward;
    }

    private static void Vibrate() => GameManager.Instance.vibrateManager.Vibate(100);

    private void ShowPrice()
    {
        var inGems = unlock.TypeUnlock == TypeUnlock.Gem;
        // A price equal to the balance can be paid: 100 gold covers a price of 100.
        var canPay = unlock.IndexToUnlock <= (inGems ? Data.GetGem() : Data.GetGold());
        var byAdvert = !canPay && (inGems || Data.CheckCanReward(id));
        textCoin.Text = textGem.Text = NumberToString.ChangeNumberToString((int)unlock.IndexToUnlock);
        btnGold.Node.Active = !inGems && !byAdvert;
        btnGem.Node.Active = inGems && !byAdvert;
        btnReward.Node.Active = byAdvert;
        // When gold falls short and no advert is to be had, the gold button stays in view,
        // disabled and greyed.
        btnGold.Enabled = canPay;
        imagesButtonOff.Active = !canPay;
    }

    private void Buy(bool isPaid, UiNotEnough notEnough)
    {
        if (isPaid)
            Upgrade();
        else
            notEnough.Play();
        Vibrate();
    }

    private void OnRewardEarned()
    {
        // The advert takes the place of the payment, so no gold or gems are taken on this path.
        Data.SetReward(id);
        Data.SetElementDailyQuest(TypeQuest.WatchingRewardAds);
        Upgrade();
    }

    private void Upgrade()
    {
        // The quest goes first, so that the refresh which ends the upgrade sees it.
        Data.SetElementDailyQuest(TypeQuest.UpgradeTroops);
        LevelUp();
        Lobby.OnDoneTutorial();
    }

    private void UnlockPack(int pack)
    {
        // Changes the saved data only. The card's own idPack still names the old pack until
        // LevelUp calls Init.
        Data.SetUnlockPack(id, pack, idClass);
        Data.SetEquidAlly(id, pack, idClass);
        var packs = Data.dataUnlock[id];
        // Levels count from 1 and the pictures from 0, so level 4 takes the picture at index 3.
        var picture = packs.spritesRenderFollowLevel[packs.GetLevelAlly(pack, idClass) - 1];
        Lobby.uiUnlock.Init(picture, packs.GetLevelPack(pack, idClass), packs.GetBonus(idClass, pack));
        Lobby.uiUnlock.Show(true);
    }
}
