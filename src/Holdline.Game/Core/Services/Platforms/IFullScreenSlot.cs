namespace Holdline.Game.Core.Services;

/// <summary>Adverts that cover the game. Each load is good for one showing.</summary>
public interface IFullScreenSlot : IAdSlot
{
    event Action? Displayed;

    event Action<int>? DisplayFailed;

    event Action? Clicked;

    /// <summary>A rewarded advert was watched to its end; comes before <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    bool IsReady(string unitId);
}
