/*
 * Drives one start of the game. Each Move first notices a new scene and draws a mood for it, then
 * either searches for a way out of a standstill or makes a weighted random move, perhaps a mishap,
 * and a short wait. Whatever steps the game comes back through OnStepped, which advances the
 * journal's time and checks the invariants. The mood steers both the weights of the moves and the
 * liking for controls. Dispose must end the watch before another player takes over the same
 * driver.
 */
using Holdline.Engine;
using Holdline.Engine.Scenes;
using Holdline.Engine.Ui;
using Holdline.Game.Battle.Ui;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Services;
using Holdline.Tools.Monkey.Invariants;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Monkey;

/// <summary>The monkey during one start of the game: it picks its moves, and has the invariants watch every frame.</summary>
public sealed class Player : IDisposable
{
    private readonly GameDriver game;
    private readonly Dice dice;
    private readonly Hands hands;
    private readonly Mishaps mishaps;
    /// <summary>
    /// Also one of the invariants: its check after each frame keeps up to date what IsSeekingWayOut
    /// reads.
    /// </summary>
    private readonly NoDeadEnd deadEnd;
    private readonly Invariant[] invariants;
    private readonly Journal journal;
    /// <summary>
    /// Null until the first move, which therefore counts as an arrival and draws a mood.
    /// </summary>
    private Node? scene;
    private Mood mood;
    private double staysUntil;

    public Player(GameDriver game, Dice dice, Journal journal)
    {
        (this.game, this.dice, this.journal) = (game, dice, journal);
        hands = new Hands(game, dice, journal) { Liking = Liking };
        mishaps = new Mishaps(game, dice, journal);
        deadEnd = new NoDeadEnd(game);
        invariants =
        [
            new NoNegativeBalance(game), new PaidOnce(game), new RaisedOnce(game), deadEnd, new NoGrowth(game),
            new AlwaysDrawable(game),
        ];
        // Done before this player steps the game, because the fetch comes soon after the start.
        mishaps.DrawRemoteValues();
        game.Stepped += OnStepped;
    }

    /// <summary>True while the game stands still and the monkey is looking for a control that resumes it.</summary>
    public bool IsSeekingWayOut => deadEnd.NeedsWayOut;

    private bool WantsToLeave => journal.Seconds > staysUntil;

    public void Move()
    {
        if (scene != game.Stage.Scene)
            Arrive();

        if (IsSeekingWayOut)
        {
            // Mended first, so that a lost network or failing adverts are not what keeps every
            // control from helping.
            mishaps.MendServices();
            hands.SeekWayOut();
            return;
        }

        dice.Pick(Moves(), move => move.Weight).Make();
        // At most one of the two happens in a move. Mending is ten times as likely while objWifi
        // is active, so the monkey seldom stays stuck behind it.
        if (dice.Chance(mood == Mood.Wild ? 0.12f : 0.02f))
            dice.Pick<Action>(
                mishaps.GoOffline, mishaps.GoOffline, mishaps.BreakServices, mishaps.Background, mishaps.JumpClock,
                mishaps.Stall, mishaps.Stall, mishaps.ReportSaveTrouble)();
        else if (dice.Chance(game.Root.objWifi.Active ? 0.6f : 0.06f))
            mishaps.MendServices();
        Wait(dice.Range(0.02f, 0.7f));
    }

    public void Dispose() => game.Stepped -= OnStepped;

    private void OnStepped()
    {
        // The time goes first, so that a failure found in this frame is recorded with the frame
        // included.
        journal.Seconds += game.Stage.Time.RealDelta;
        foreach (var invariant in invariants)
            invariant.Check();
    }

    private void Arrive()
    {
        scene = game.Stage.Scene;
        // Repeated entries are weights: three in six for Earnest, one for Idle and two for Wild.
        mood = dice.Pick(Mood.Earnest, Mood.Earnest, Mood.Earnest, Mood.Idle, Mood.Wild, Mood.Wild);
        staysUntil = journal.Seconds + (mood == Mood.Earnest ? dice.Range(0f, 6f) : dice.Range(5f, 50f));
    }

    private (float Weight, Action Make)[] Moves()
    {
        // Mostly sits an unwatched advert through; otherwise the usual moves are tried while it
        // shows.
        if (Situation.Live<UiAdvertCard>().Exists(card => !card.IsWatched) && dice.Chance(0.65f))
            return [(1, () => game.Run(UiAdvertCard.RewardedSeconds))];

        var isFighting = Situation.IsFighting && !game.Stage.Time.IsPaused && !game.Root.objWifi.Active;
        // Weights count relative to their sum, and 0 rules a move out. An Earnest monkey in a
        // fight without a scroll view deploys with 30 of 81.4, or about 37 in 100.
        return
        [
            (isFighting && mood != Mood.Idle ? 30 : 0, hands.Deploy),
            (isFighting && mood != Mood.Wild ? 30 : 1, () => Wait(2)),
            (10, hands.Press),
            (3, hands.Hammer),
            (5, hands.Mash),
            (1, hands.TapAnywhere),
            (1.5f, hands.DragAnywhere),
            (Situation.Live<ScrollView>().Count > 0 ? 4 : 0.2f, hands.TurnWheel),
            (0.7f, hands.Type),
        ];
    }

    /// <summary>
    /// Hands divides this by the square root of one plus the presses so far: a liking of 60 counts
    /// as 30 after three presses. A 0 bars the control from Choose, but not from SeekWayOut, which
    /// ignores likings.
    /// </summary>
    private float Liking(Control control)
    {
        if (Situation.IsFighting && mood == Mood.Idle && control.Node.FindAbove<ElementUiChooseChar>() != null)
            return 0.1f;

        return control.Node.Name switch
        {
            "Play" => WantsToLeave ? 60 : 0.1f,
            "Close" when Situation.Battle == null => WantsToLeave ? 40 : 1,
            "Home" or "Replay" => mood == Mood.Wild ? 0.5f : 0,
            "Reload" => mood == Mood.Wild ? 1 : 0.1f,
            _ => 1,
        };
    }

    /// <summary>Wakes when a battle is decided or a scene change begins, since that is when a press does most harm.</summary>
    private void Wait(float seconds)
    {
        var before = Phase();
        // A remaining fraction of a frame still takes a whole step.
        for (var frames = seconds / GameDriver.Frame; frames > 0 && Phase() == before; frames--)
            game.Step();

        (GameResult?, bool) Phase() => (Situation.Battle?.gameResult, game.Root.IsChangingScene);
    }
}
