/*
 * Holds at most one app-open advert in static state, from LoadAd through Keep to ShowAd.
 * Initialize must come first, since without a supplier LoadAd only drops what is held. The
 * supplier's answers go out through the public delegates, which the advert manager fills in and
 * Reset clears.
 */
using System.Globalization;

namespace Holdline.Game.Core.Services;

/// <summary>Keeps one app-open advert ready until it is shown or goes stale.</summary>
public static class AOA
{
    /// <summary>
    /// Counted from the moment of loading: an advert kept at 10:00 no longer counts as available
    /// from 14:00 on.
    /// </summary>
    public static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    public static Action<string>? OnAdDisplayFailedEvent;
    public static Action? OnAdHiddenEvent;
    public static Action? OnAdLoadedEvent;
    public static Action<string>? OnAdLoadFailedEvent;
    public static Action<long, string>? OnAdRevenuePaidEvent;

    private static IAppOpenAdverts? supplier;
    private static DateTime _expireTime;
    private static string _adUnitId = "";
    private static IAppOpenAdvert? _appOpenAd;
    private static bool isShowingAppOpenAd;

    public static bool IsAppOpenAdAvailable => !isShowingAppOpenAd && _appOpenAd != null && Now < _expireTime;

    private static DateTime Now => Stage.Current.Time.Now;

    /// <summary>Forgets all of an earlier run.</summary>
    public static void Reset()
    {
        (supplier, _appOpenAd, isShowingAppOpenAd) = (null, null, false);
        OnAdDisplayFailedEvent = OnAdLoadFailedEvent = null;
        OnAdHiddenEvent = OnAdLoadedEvent = null;
        OnAdRevenuePaidEvent = null;
    }

    public static void Initialize(IAppOpenAdverts adverts, Action onLoad, string id)
    {
        (supplier, _adUnitId) = (adverts, id);
        // Supplier and id are stored before this call, so that onLoad can call LoadAd even if it
        // runs at once.
        adverts.Initialize(onLoad);
    }

    public static void LoadAd()
    {
        // The held advert goes first, so nothing is available until the new one arrives, or if its
        // load fails.
        _appOpenAd = null;
        supplier?.Load(_adUnitId, Keep, code => OnAdLoadFailedEvent?.Invoke(Text(code)));
    }

    public static void ShowAd()
    {
        if (!IsAppOpenAdAvailable)
            return;

        // Raised before Show, so that a close or failure reported during the call can lower it
        // again.
        isShowingAppOpenAd = true;
        _appOpenAd?.Show((value, currency) => OnAdRevenuePaidEvent?.Invoke(value, currency), OnClosed, OnFailed);
    }

    private static void Keep(IAppOpenAdvert advert)
    {
        _appOpenAd = advert;
        OnAdLoadedEvent?.Invoke();
        _expireTime = Now + TIMEOUT;
    }

    private static void OnClosed()
    {
        isShowingAppOpenAd = false;
        OnAdHiddenEvent?.Invoke();
    }

    private static void OnFailed(int code)
    {
        isShowingAppOpenAd = false;
        OnAdDisplayFailedEvent?.Invoke(Text(code));
        _appOpenAd = null;
    }

    private static string Text(int code) => code.ToString(CultureInfo.InvariantCulture);
}
