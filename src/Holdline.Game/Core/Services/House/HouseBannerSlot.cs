namespace Holdline.Game.Core.Services;

/// <summary>A house advert at the bottom of the screen. Asked for before it has loaded, it appears once it has.</summary>
internal sealed class HouseBannerSlot(HouseAdverts house, string format, Func<Image> build)
    : HouseSlot(house, format), IBannerSlot
{
    private Image? backdrop;
    private bool isWanted;

    public void Create(string unitId)
    {
        if (!backdrop.Exists())
            backdrop = build();
        Load(unitId);
    }

    public override void Load(string unitId)
    {
        base.Load(unitId);
        SetWanted(unitId, isWanted);
    }

    /// <summary>A house advert has one fixed layout, which no parameter changes.</summary>
    public void SetExtraParameter(string unitId, string name, string value) { }

    public void SetBackground(string unitId, Color color) => backdrop?.Color = color;

    public override void Show(string unitId) => SetWanted(unitId, true);

    public void Hide(string unitId) => SetWanted(unitId, false);

    private void SetWanted(string unitId, bool wanted)
    {
        isWanted = wanted;
        if (!backdrop.Exists() || backdrop.Node.Active == (isWanted && IsLoaded))
            return;

        backdrop.Node.Active = isWanted && IsLoaded;
        if (backdrop.Node.Active)
            CountImpression(unitId);
    }
}
