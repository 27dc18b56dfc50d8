/*
 * Buys classes with gems and upgrades with gold by clicking through the lobby, reading prices and
 * levels straight from the game's data. Shop expects the lobby to be on the screen, and skips
 * whatever the player's level has not opened yet. At most one class is bought a visit, while
 * upgrades go on until the cheapest costs more than the gold left.
 */
using Holdline.Game.Core.PlayerData;
using Holdline.Game.Core.Records;
using Holdline.Game.Lobby.Barrack;
using Holdline.Game.Lobby.Main;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Playtesting;

/// <summary>Spends the winnings in the lobby, always on the cheapest thing that is still to be had.</summary>
public sealed class Quartermaster(GameDriver game, Hand hand)
{
    private static readonly TypeAlly[] Kinds = Enum.GetValues<TypeAlly>();

    private DataManager Data => game.Data;

    /// <summary>Classes come first, so that the upgrades go to the new packs.</summary>
    public void Shop()
    {
        if (Data.GetLevel() >= LobbyLevels.FullLobby)
            BuyClass();

        if (Data.GetLevel() >= LobbyLevels.Upgrades)
            BuyUpgrades();
    }

    private void BuyClass()
    {
        var (kind, idClass, price) = Kinds
            .SelectMany(kind => Data.dataUnlock[kind].dataClassPacks.Select((packs, idClass) =>
                (kind, idClass, price: packs[0].unlockInBarrack.IndexToUnlock)))
            .Where(offer => !Data.GetUnlockPack(offer.kind, 0, offer.idClass))
            .OrderBy(offer => offer.price)
            .FirstOrDefault();
        // With every class unlocked, FirstOrDefault gives a default tuple whose idClass is 0, so
        // this test also covers having nothing to buy.
        if (idClass == 0 || price > Data.GetGem())
            return;

        game.Click("Barrack").Run(0.5f);
        var grid = game.Find<UiBarrack>().elementAllyUiBarracks[(int)kind];
        var tile = grid.elementPackAllyUiBarracks[Data.GetLevelAlly(kind, 0, idClass) - 1];
        hand.ScrollTo(tile.btnUnlockGem.Node);
        game.Click($"{tile.Node.Name}/Gem").Run(0.5f).Click("UiPackBarrack/Gem").Run(0.5f).Click("UiBarrack/Close").Run(0.5f);
    }

    private void BuyUpgrades()
    {
        // Prices are read anew on each pass, since a purchase moves that kind on to its next price
        // and another may now be cheapest.
        while (Kinds.MinBy(Price) is var kind && Price(kind) <= Data.GetGold())
        {
            var level = Data.GetLevelAllyIndex(kind);
            game.Click($"Upgrade{kind}/Gold");
            hand.Pause();
            // An unchanged level would leave the loop choosing the same kind again without end.
            if (Data.GetLevelAllyIndex(kind) == level)
                throw new InvalidOperationException($"The {kind} upgrade was affordable, but its button did nothing.");

            hand.Dismiss();
        }
    }

    private float Price(TypeAlly kind) => Data.dataUnlock[kind].GetLevelUp(Data.GetLevelAllyIndex(kind)).IndexToUnlock;
}
