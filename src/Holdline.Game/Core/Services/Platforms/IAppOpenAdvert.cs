namespace Holdline.Game.Core.Services;

/// <summary>A loaded app-open advert, good for one showing.</summary>
public interface IAppOpenAdvert
{
    /// <param name="onPaid">Takes the amount and its currency code.</param>
    /// <param name="onClosed">The player closed the advert.</param>
    /// <param name="onFailed">Takes the error code of an advert that could not be shown.</param>
    void Show(Action<long, string> onPaid, Action onClosed, Action<int> onFailed);
}
