/*
 * Fetches a review ticket at start and holds it in _reviewInfo until RateAndReview spends it. If
 * no ticket is at hand by then, LaunchReview asks again, and a second refusal or a failed launch
 * opens the store page instead.
 */
namespace Holdline.Game.Core.Services;

/// <summary>The store's review dialog, prepared at start, with the game's store page as its fallback.</summary>
public abstract class ReviewFlow : Component
{
    private object? _reviewInfo;
    private Routine? _coroutine;

    private static Platform Platform => GameManager.Instance.platform;

    /// <summary>Asks for a review, unless the player has been asked before.</summary>
    public void RateAndReview()
    {
        var dataManager = GameManager.Instance.dataManager;
        if (dataManager.GetRate())
            return;

        // Set before the launch, so a failed dialog still counts as the one request.
        dataManager.SetRate();
        StartRoutine(LaunchReview());
    }

    /// <summary>Opens the game's store page, provided that the store has a web address.</summary>
    public static void DirectlyOpen()
    {
        var store = Platform.Store;
        var page = $"{store.Address.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(store.ApplicationId)}";
        if (Uri.TryCreate(page, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            DeviceCall.Try("open the store page", () => Platform.Device.OpenUrl(url));
        else if (store.Address != "")
            Log.Warning($"The store address '{store.Address}' is no http or https address, so it stays closed.");
    }

    protected override void OnStart() => _coroutine = StartRoutine(InitReview(force: false));

    private IEnumerable<Wait> InitReview(bool force)
    {
        object? ticket = null;
        var isAnswered = false;
        Platform.Store.RequestReview(answer => (ticket, isAnswered) = (answer, true));
        // The answer may come at once or frames later; the flag is needed because a null ticket is
        // also an answer.
        while (!isAnswered)
            yield return Wait.NextFrame;

        _reviewInfo = ticket;
        if (ticket == null && force)
            DirectlyOpen();
    }

    private IEnumerable<Wait> LaunchReview()
    {
        if (_reviewInfo == null)
        {
            // Only the routine copies its answer into _reviewInfo, so stopping the start request
            // keeps a late answer from overwriting the forced one.
            _coroutine?.Stop();
            foreach (var wait in InitReview(force: true))
                yield return wait;
        }

        // Still null here means that the forced request has already called DirectlyOpen.
        if (_reviewInfo is not { } ticket)
            yield break;

        // A ticket is good for one launch.
        _reviewInfo = null;
        Platform.Store.LaunchReview(ticket, succeeded =>
        {
            if (!succeeded)
                DirectlyOpen();
        });
    }
}
