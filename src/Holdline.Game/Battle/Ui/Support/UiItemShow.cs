namespace Holdline.Game.Battle.Ui;

/// <summary>Explains a support item and offers it, for an item if the player has one and for an advert if not.</summary>
public abstract class UiItemShow(SupportItem item) : UiPausingPopup
{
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

    public void OnClickBtnReward() => item.WatchAdvert();

    protected override void OnStart()
    {
        base.OnStart();
        btnGet.Clicked += OnClickBtnGet;
        btnReward.Clicked += OnClickBtnReward;
    }
}
