namespace Holdline.Game.Battle.Ui;

/// <summary>An item's round button, with its count or an advert badge, and the small button that opens its popup.</summary>
public sealed class ItemPanel : UiCanvas
{
    public required SupportItem item;
    public required Button btnUse;
    public required Button btnInfo;
    public required Label textCount;
    public required Node objText;
    public required Node objReward;

    public override void Init()
    {
        if (!item.IsUnlocked)
            return;

        (objText.Active, objReward.Active) = (item.Count > 0, item.Count <= 0);
        Show(true);
    }

    protected override void OnStart() => btnInfo.Clicked += item.OpenPopup;
}
