/*
 * Reports either a display failure at once or, through the card's events, a payment of zero on
 * display and then the closing, whether or not it was watched.
 */
namespace Holdline.Game.Core.Services;

/// <summary>The card that welcomes a player back.</summary>
internal sealed class HouseAppOpenAdvert(HouseAdverts house) : IAppOpenAdvert
{
    public void Show(Action<long, string> onPaid, Action onClosed, Action<int> onFailed)
    {
        if (house.FailDisplays)
        {
            onFailed(HouseAdverts.DisplayErrorCode);
            return;
        }

        var card = HouseAdvertScreens.Card(isRewarded: false);
        card.Displayed += () => onPaid(0, "USD");
        card.Closed += _ => onClosed();
    }
}
