/*
 * Decides whether an app-open advert may show, and ties AOA's events to the shared handlers. The
 * flag aoaShowing turns down further offers until a handler reports that the advert closed or
 * failed.
 */
namespace Holdline.Game.Core.Services;

// App-open adverts: offered when the first loading bar is full, and on every return from the background.
public sealed partial class MediationAdsManager
{
    public override void ShowAOA(Action? callback = null, bool ignoreCapping = false)
    {
        if (IsRemoveAds || !RemoteConfigData.useOpenAds || aoaShowing)
            return;

        var isDue = (Time.Now - timeOutGame).TotalSeconds >= RemoteConfigData.openAdsTime;
        // In a first run that has not yet been in the background both counts are 0, so no advert
        // greets a new player.
        var isReturning = OpenGameCount != 0 || onPauseCount != 0;
        if (!isDue || !isReturning || !AOA.IsAppOpenAdAvailable)
            return;

        // Flag and cover come before ShowAd, so that a failure reported during the call can undo
        // both.
        aoaShowing = true;
        CoverWithAppOpen();
        AOA.ShowAd();
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            onPauseCount++;
            timeOutGame = Time.Now;
        }
        else
        {
            ShowAOA();
        }
    }

    protected override void InitAOACallback()
    {
        AOA.OnAdDisplayFailedEvent = AOA.OnAdLoadFailedEvent = OnAOAFailedEvent;
        AOA.OnAdHiddenEvent = OnAOAHiddenEvent;
        AOA.OnAdLoadedEvent = OnAOALoadedEvent;
        AOA.OnAdRevenuePaidEvent = (value, currency) =>
            OnAdRevenuePaidEvent(new RevalueInfor(appOpen.Name, appOpen.Name, aoaID, "AOA", value, currency));
        LoadAOA();
    }

    protected override void LoadAOA()
    {
        if (!IsRemoveAds)
            AOA.LoadAd();
    }
}
