/*
 * Compares the level after every frame with the one last accepted, and remembers which battle
 * raised it, so that a later rise needs another won battle.
 */
using Holdline.Game.Battle;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey.Invariants;

/// <summary>The player's level changes only by one, and only once for each battle won.</summary>
public sealed class RaisedOnce(GameDriver game) : Invariant(game)
{
    private int level = game.Data.GetLevel();
    private LevelManagerMainGame? raisedFor;

    public override void Check()
    {
        var now = Game.Data.GetLevel();
        if (now == level)
            return;

        if (Situation.Battle is not { gameResult: GameResult.Win } battle)
            throw new InvariantException(FormattableString.Invariant($"The level went from {level} to {now} without a win."));
        // From level 4 a won battle may lead to 5. A jump to 6, a fall to 3 or a second rise in
        // the same battle throws.
        if (now != level + 1 || battle == raisedFor)
            throw new InvariantException(FormattableString.Invariant($"One win raised the level twice, to {now}."));
        (level, raisedFor) = (now, battle);
    }
}
