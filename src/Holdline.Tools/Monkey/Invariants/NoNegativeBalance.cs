/*
 * Reads four balances after every frame and throws at the first that is below zero; zero itself
 * passes.
 */
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey.Invariants;

/// <summary>Nothing is spent that the player does not have.</summary>
public sealed class NoNegativeBalance(GameDriver game) : Invariant(game)
{
    public override void Check()
    {
        // The order decides which is named when several are negative: gold comes before the rest.
        Require("gold", Game.Data.GetGold());
        Require("gems", Game.Data.GetGem());
        Require("bombs", Game.Data.GetNumberBoom());
        Require("heroes", Game.Data.GetNumberHero());
    }

    private static void Require(string name, int balance)
    {
        if (balance < 0)
            throw new InvariantException(FormattableString.Invariant($"The balance of {name} is negative: {balance}."));
    }
}
