namespace Holdline.Game.Core.Services;

/// <summary>Adverts that sit at the bottom centre of the screen while the game goes on.</summary>
public interface IBannerSlot : IAdSlot
{
    /// <summary>Makes the advert's view, hidden, and loads it.</summary>
    void Create(string unitId);

    void SetExtraParameter(string unitId, string name, string value);

    void SetBackground(string unitId, Color color);

    void Hide(string unitId);
}
