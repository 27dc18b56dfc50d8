namespace Holdline.Game.Core.Services;

/// <summary>Shows a house card and turns what the player does with it into the slot's events.</summary>
internal sealed class HouseFullScreenSlot(HouseAdverts house, string format, bool isRewarded)
    : HouseSlot(house, format), IFullScreenSlot
{
    private UiAdvertCard? card;

    public event Action? Displayed;

    public event Action<int>? DisplayFailed;

    public event Action? Clicked;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public bool IsReady(string unitId) => IsLoaded && !card.Exists();

    public override void Show(string unitId)
    {
        var canShow = IsReady(unitId) && !House.FailDisplays;
        IsLoaded = false;
        if (!canShow)
        {
            DisplayFailed?.Invoke(HouseAdverts.DisplayErrorCode);
            return;
        }

        card = HouseAdvertScreens.Card(isRewarded);
        card.Displayed += () =>
        {
            Displayed?.Invoke();
            CountImpression(unitId);
        };
        card.Clicked += () => Clicked?.Invoke();
        card.Closed += OnClosed;
    }

    private void OnClosed(bool wasWatched)
    {
        try
        {
            if (isRewarded && wasWatched)
                RewardReceived?.Invoke();
        }
        finally
        {
            // Whatever goes wrong with the reward, the game must come out of its pause.
            Hidden?.Invoke();
        }
    }
}
