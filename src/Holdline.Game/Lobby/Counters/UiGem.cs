/*
 * Ties the shared counter to gems: it listens to the wallet's gem event from creation until
 * destruction, when it unsubscribes.
 */
using Holdline.Game.Lobby.Shop;

namespace Holdline.Game.Lobby.Counters;

/// <summary>The gem counter.</summary>
public sealed class UiGem : UiCounter
{
    protected override int Balance => Wallet.GetGem();

    protected override TypeGoShop Section => TypeGoShop.Gem;

    protected override void OnCreate() => Wallet.OnChangeGem += OnChange;

    protected override void OnDestroy() => Wallet.OnChangeGem -= OnChange;
}
