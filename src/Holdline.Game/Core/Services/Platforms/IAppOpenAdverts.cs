namespace Holdline.Game.Core.Services;

/// <summary>The supplier of the adverts that greet a returning player.</summary>
public interface IAppOpenAdverts
{
    /// <summary>The supplier's name in revenue reports.</summary>
    string Name { get; }

    void Initialize(Action onInitialized);

    void Load(string unitId, Action<IAppOpenAdvert> onLoaded, Action<int> onFailed);
}
