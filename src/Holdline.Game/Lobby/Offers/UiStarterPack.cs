/*
 * Adds a countdown to the offer popup. Showing the popup starts the offer's clock and the
 * counting, and OnUpdate then keeps the text up to date. Counting stops at zero, when the popup is
 * hidden, or when the start time cannot be read.
 */
using Holdline.Game.Core.Helpers;
using Holdline.Game.Lobby.Main;

namespace Holdline.Game.Lobby.Offers;

/// <summary>The starter offer, which runs for a day from its first showing.</summary>
public sealed class UiStarterPack : UiOfferPopup
{
    public required Label textTime;

    private bool isCounting;
    /// <summary>
    /// Null until the first reading, so that even a reading of 0 is written.
    /// </summary>
    private int? shownSeconds;

    protected override Offer Offer => Offer.Starter;

    protected override UiCanvas LobbyButton => LobbyManager.Instance.uiLobbyManager.uiMainLobby.objStartPackBtn;

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        isCounting = isShow;
        if (!isShow)
            return;

        // Comes before the first reading, which needs a start time.
        Data.StartTimeStartPack();
        ShowTimeLeft();
    }

    protected override void OnUpdate()
    {
        if (isCounting)
            ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        try
        {
            var seconds = Math.Max(0, Data.GetCurrentTimeStartPackSecond());
            isCounting = seconds > 0;
            if (seconds != shownSeconds)
                (shownSeconds, textTime.Text) = (seconds, TimeUitls.ToCountdown(seconds));
        }
        catch (FormatException)
        {
            // An unreadable start time costs the countdown, not the offer.
            isCounting = false;
        }
    }
}
