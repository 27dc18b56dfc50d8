using Holdline.Game.Battle;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey.Invariants;

/// <summary>A battle pays each currency at most once, and not before it is decided.</summary>
public sealed class PaidOnce : Invariant
{
    private string? breach;

    public PaidOnce(GameDriver game) : base(game)
    {
        // Listening, rather than looking once a frame, tells two payments in one frame from one large one.
        game.Data.OnChangeGold += Watch("gold", game.Data.GetGold);
        game.Data.OnChangeGem += Watch("gems", game.Data.GetGem);
    }

    public override void Check()
    {
        if (breach != null)
            throw new InvariantException(breach);
    }

    private Action Watch(string currency, Func<int> balance)
    {
        var last = balance();
        LevelManagerMainGame? paidFor = null;
        return () =>
        {
            var hasRisen = balance() > last;
            last = balance();
            if (!hasRisen || Situation.Battle is not { } battle)
                return;

            if (battle.gameResult == GameResult.NoDeciced)
                breach = $"A level paid {currency} before it was decided.";
            else if (battle == paidFor)
                breach = $"A level paid {currency} twice.";
            paidFor = battle;
        };
    }
}
