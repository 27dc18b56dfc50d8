using Holdline.Game.Battle;
using Holdline.Game.Core.Root;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey.Invariants;

/// <summary>
/// A battle pays each currency not before it is decided, and once: it may pay a second time, in a later frame, what
/// its result screen adds to the plain amounts that it kept as it was decided.
/// </summary>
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
        var (payments, lastFrame) = (0, -1L);
        return () =>
        {
            var hasRisen = balance() > last;
            last = balance();
            if (!hasRisen || Situation.Battle is not { } battle)
                return;

            var frame = Game.Stage.Time.Frame;
            payments = battle == paidFor ? payments + 1 : 1;
            if (battle.gameResult == GameResult.NoDeciced)
                breach = $"A level paid {currency} before it was decided.";
            else if (payments > 2 || (payments > 1 && frame == lastFrame))
                breach = $"A level paid {currency} twice.";
            (paidFor, lastFrame) = (battle, frame);
        };
    }
}
