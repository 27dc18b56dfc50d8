/*
 * Answers each load before Load returns, by the supplier's FailLoads switch, and reports
 * impressions at zero revenue. Derived slots decide from IsLoaded what to show and call
 * CountImpression once it is visible.
 */
namespace Holdline.Game.Core.Services;

/// <summary>The loading and accounting that all formats of house advert share.</summary>
internal abstract class HouseSlot(HouseAdverts house, string format) : IAdSlot
{
    public event Action? Loaded;

    public event Action<int>? LoadFailed;

    public event Action<AdImpression>? RevenuePaid;

    protected HouseAdverts House { get; } = house;

    protected bool IsLoaded { get; set; }

    public virtual void Load(string unitId)
    {
        // Set before the events, so their handlers already see the new state.
        IsLoaded = !House.FailLoads;
        if (IsLoaded)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke(HouseAdverts.LoadErrorCode);
    }

    public abstract void Show(string unitId);

    protected void CountImpression(string unitId) =>
        RevenuePaid?.Invoke(new AdImpression(unitId, House.Name, format, Revenue: 0));
}
