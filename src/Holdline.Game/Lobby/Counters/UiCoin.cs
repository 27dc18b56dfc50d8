/*
 * Ties the shared counter to gold: it listens to the wallet's gold event from creation until
 * destruction, when it unsubscribes.
 */
using Holdline.Game.Lobby.Shop;

namespace Holdline.Game.Lobby.Counters;

/// <summary>The gold counter.</summary>
public sealed class UiCoin : UiCounter
{
    protected override int Balance => Wallet.GetGold();

    protected override TypeGoShop Section => TypeGoShop.Gold;

    protected override void OnCreate() => Wallet.OnChangeGold += OnChange;

    protected override void OnDestroy() => Wallet.OnChangeGold -= OnChange;
}
