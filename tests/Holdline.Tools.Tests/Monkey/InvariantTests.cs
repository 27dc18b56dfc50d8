/*
 * Plants one fault in a game started at level 12 and expects an InvariantException that names it.
 * A player with a fixed seed and a journal is set up on the game for each test. Some faults must
 * show at the next frame step, others only while the player moves or after repeated visits to the
 * lobby. One test goes the other way and shows that a long pause with a way out raises nothing.
 */
using Holdline.Engine;
using Holdline.Engine.Tweening;
using Holdline.Game;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Screens;
using Holdline.Tools.Monkey;
using Holdline.Tools.Monkey.Invariants;
using Holdline.Tools.Playing;

namespace Holdline.Tools.Tests.Monkey;

/// <summary>Plants a fault of each kind in a running game, to show that the monkey notices it.</summary>
public sealed class InvariantTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(level: 12, options: new GameOptions { NoTutorial = true });
    private readonly Journal journal = new();
    private readonly Player player;

    /// <summary>
    /// Made here because a field's initialiser cannot use the other fields. The fixed seed makes
    /// the player's moves repeatable.
    /// </summary>
    public InvariantTests() => player = new Player(game, new Dice(1), journal);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnOverdraftIsNoticed()
    {
        // Stands outside AssertFails, so the call itself must not throw; the fault has to be found
        // by the step after it.
        game.Data.AddNumberHero(-1);
        AssertFails("heroes is negative", () => game.Step());
    }

    [Fact]
    public void ASecondPaymentIsNoticedEvenWithinOneFrame()
    {
        Win();
        // Both payments fall between two steps. Comparing the gold from frame to frame would show
        // a single rise of 10, so the payments themselves must be counted.
        game.Data.AddGold(5);
        game.Data.AddGold(5);
        AssertFails("paid gold twice", () => game.Step());
    }

    [Fact]
    public void ASecondRaiseIsNoticed()
    {
        Win();
        // This step must pass, which shows that the win alone is no fault; only the further call
        // of OnNextLevel is.
        game.Step().Root.OnNextLevel();
        AssertFails("raised the level twice", () => game.Step());
    }

    [Fact]
    public void APauseThatNoControlEndsIsNoticed()
    {
        game.Stage.Scene.Canvas("Trap", CanvasOrder.Popups).Shield();
        new TimeHold("trap").Take();
        // The bound of 150 journal seconds ends the play if the trap goes unnoticed, and the test
        // then fails for want of an exception instead of running on.
        AssertFails("paused by trap, and no control resumes it", () => PlayUntil(() => journal.Seconds > 150));
    }

    [Fact]
    public void APauseWithAWayOutIsNoFailureHoweverLongItHasLasted()
    {
        game.Click("Shop").Run(25);
        // The player has to be seeking a way out before it has made a move; its moves must then
        // find one without an exception.
        Assert.True(player.IsSeekingWayOut);

        PlayUntil(() => !player.IsSeekingWayOut);
    }

    [Theory]
    [InlineData("nodes")]
    [InlineData("tweens")]
    [InlineData("routines")]
    [InlineData("listeners")]
    public void ALeakOfOneThingAVisitIsNoticed(string what)
    {
        Action leak = what switch
        {
            "nodes" => () => game.Root.Node.Child("Leak"),
            "tweens" => () => game.Root.TweenTimer(1000),
            "routines" => () => game.Root.Delay(1000, () => { }),
            _ => () => game.Data.OnChangeBoom += () => { }
            ,
        };

        // A leak counts as growth only when repeated, so one thing is left behind on each of ten
        // trips to the lobby.
        AssertFails($"The {what} grow", () =>
        {
            for (var visit = 0; visit < 10; visit++)
            {
                leak();
                game.Root.GoToLobby();
                game.WaitForScene();
            }
        });
    }

    /// <summary>
    /// Throws accepts exactly this type of exception, so another error in play fails the test; the
    /// message need only contain the text.
    /// </summary>
    private static void AssertFails(string message, Action play) =>
        Assert.Contains(message, Assert.Throws<InvariantException>(play).Message);

    /// <summary>
    /// Needs the lobby's Play control within reach. The wait comes first because there is no battle
    /// to end until its scene is up.
    /// </summary>
    private void Win()
    {
        game.Click("Play").WaitForScene();
        Situation.Battle!.OnEndGame(GameResult.Win);
    }

    /// <summary>
    /// Sets no limit of its own: either the condition comes true or a move throws.
    /// </summary>
    private void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
            player.Move();
    }
}
