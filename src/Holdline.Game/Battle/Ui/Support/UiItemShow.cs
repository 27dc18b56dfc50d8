namespace Holdline.Game.Battle.Ui;

/// <summary>Explains a support item and offers it, for an item if the player has one and for an advert if not.</summary>
public abstract class UiItemShow(SupportItem item) : UiPausingPopup
{
    private const float AdvertReloadSeconds = 0.7f;

    public required Button btnGet;
    public required Button btnReward;

    /// <summary>The showing that cannot be closed has happened in this level.</summary>
    private bool isTutorial;

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        if (!isShow)
            return;

        var isOwned = item.Count > 0;
        var mustUse = isOwned && item.IsNewHere && !isTutorial;
        isTutorial |= mustUse;
        (btnGet.Node.Active, btnReward.Node.Active, btnClose.Node.Active) = (isOwned, !isOwned, !mustUse);
    }

    public void OnClickBtnGet() => item.TrySpend();

    public void OnClickBtnReward()
    {
        item.WatchAdvert();

        // An advert closed early sets the battle going under the popup. Stop it again once the next advert, which loads
        // in game time, has had its moment.
        Delay(AdvertReloadSeconds, () =>
        {
            if (IsShown)
                LevelManagerMainGame.Instance.OnFreezeGame(true);
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnGet.Clicked += OnClickBtnGet;
        btnReward.Clicked += OnClickBtnReward;
    }
}
