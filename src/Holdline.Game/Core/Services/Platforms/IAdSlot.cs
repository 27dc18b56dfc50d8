namespace Holdline.Game.Core.Services;

/// <summary>A place for adverts of one format. Failures carry the supplier's error code.</summary>
public interface IAdSlot
{
    event Action? Loaded;

    event Action<int>? LoadFailed;

    event Action<AdImpression>? RevenuePaid;

    void Load(string unitId);

    void Show(string unitId);
}
