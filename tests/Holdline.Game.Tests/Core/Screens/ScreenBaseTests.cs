/*
 * Shows, hides and presses real screens and buttons on a canvas of their own while the game is
 * paused. The constructor takes a hold on time that is never released, so any animation that
 * depended on game time would stand still and fail its test. Most tests interrupt an animation
 * halfway and check that the last request wins and leaves no half-finished state.
 */
using Holdline.Engine.Scenes;
using Holdline.Engine.Tweening;
using Holdline.Game.Core.Root;
using Holdline.Game.Core.Screens;
using Holdline.Tools.Playing;

namespace Holdline.Game.Tests.Core.Screens;

/// <summary>Screens and buttons on a paused game, since they must work there too.</summary>
public sealed class ScreenBaseTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the game, the canvas and the
    /// click count start afresh.
    /// </summary>
    private readonly GameDriver game = new();
    private readonly Node canvas;
    private readonly ButtonExtension button;
    private int clicks;

    public ScreenBaseTests()
    {
        new TimeHold("test").Take();
        canvas = game.Stage.Persistent.Canvas("Test", CanvasOrder.Adverts);
        button = canvas.Button("Button", ButtonStyle.Green, 0, 0, 300, 100);
        button.Clicked += () => clicks++;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopComesToTheFrontOvershootsAndSettles()
    {
        var screen = Add(new UiCanvas { typeSort = TypeSort.Last, isScale = true, scaleOffset = 0.5f, timeScale = 0.4f });
        screen.Node.SendToBack();
        screen.Show(true);

        // The last child is drawn in front, so Show must have moved the screen there from the
        // back.
        Assert.Same(screen.Node, canvas.Children[^1]);
        Assert.Equal(0.5f, screen.Node.LocalScale.X);
        game.Run(0.2f);
        // The pop starts at 0.5, is past full size halfway through its 0.4 seconds and rests at
        // exactly 1.
        Assert.Equal(1.05f, screen.Node.LocalScale.X, 0.01f);
        game.Run(0.25f);
        Assert.Equal(1, screen.Node.LocalScale.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastShowWins(bool scalesChildren)
    {
        var screen = Add(new UiCanvas { isScale = true, isScaleChildren = scalesChildren, scaleOffset = 0.5f, timeScale = 0.4f });
        var content = screen.Node.Child("Content");
        screen.Show(true);
        screen.Show(false);
        game.Run(0.3f);
        // IsShown changes at once, but the node stays active until the hiding animation is over.
        Assert.True(screen.Node.Active && !screen.IsShown);

        screen.Show(true);
        // A full second is longer than the hiding would have taken, so a leftover end of it would
        // have switched the screen off by now.
        game.Run(1);
        Assert.Equal((true, Vector2.One), (screen.IsShown, content.Scale));

        screen.Show(false);
        // Hiding takes 0.4 seconds, so 0.45 is just enough.
        game.Run(0.45f);
        Assert.False(screen.Node.Active);
    }

    [Fact]
    public void AnInterruptedSlideStillEndsAtItsPlace()
    {
        var screen = Add(new UiCanvas { isMove = true, typeMoveUi = TypeMoveUi.X, moveOffset = 300, timeMove = 0.4f });
        screen.Node.LocalPosition = new Vector2(10, 20);
        screen.Show(true);
        game.Run(0.2f);
        screen.Show(false);
        screen.Show(true);

        // The slide starts over from 10 + 300 = 310. Its goal is still the first place, 10; taken
        // from the node in mid-slide, the goal would drift with each interruption.
        Assert.Equal(new Vector2(310, 20), screen.Node.LocalPosition);
        game.Run(0.5f);
        Assert.Equal(new Vector2(10, 20), screen.Node.LocalPosition);
    }

    [Fact]
    public void TwoQuickPressesMakeOneClickAfterTheDip()
    {
        // The button lies at the centre, so both taps hit it. The second comes during the dip of
        // the first and is ignored.
        game.Tap(Vector2.Zero).Tap(Vector2.Zero);
        Assert.Equal(0, clicks);

        game.Run(0.5f);
        Assert.Equal(1, clicks);
        Assert.True(game.Root.soundManager.audioSourceButton.IsOn);
    }

    [Fact]
    public void AButtonDisabledDuringItsDipStaysDisabledAndDoesNotClick()
    {
        game.Tap(Vector2.Zero);
        // The end of the dip must not switch the button back on, nor deliver the click that was
        // pending.
        button.Enabled = false;
        game.Run(0.5f);

        Assert.Equal((false, 0), (button.Enabled, clicks));
    }

    [Fact]
    public void AButtonWhoseDipWasKilledTakesTheNextPress()
    {
        game.Tap(Vector2.Zero);
        // With its tween killed, the dip never reaches its end. The button must not wait for that
        // end, or it would refuse presses for good; the killed press itself gives no click.
        canvas.KillTweens();
        game.Click("Button");

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// A badge shown once serves as the measure for one that is shown again on each frame. If Show
    /// added or restarted a pulse, the two scales would part.
    /// </summary>
    [Fact]
    public void ABadgeHasOnePulseHoweverOftenItIsShown()
    {
        var (once, often) = (canvas.Badge(0, 0), canvas.Badge(0, 0));
        often.Show(true);
        game.Run(0.05f);
        often.Show(false);
        once.Show(true);
        for (var frame = 0; frame < 30; frame++)
        {
            often.Show(true);
            game.Step();
            Assert.Equal(once.Node.LocalScale, often.Node.LocalScale);
        }

        // Two badges that stand still would also be equal, so this checks that they really pulse.
        Assert.InRange(often.Node.LocalScale.X, 1.05f, 1.2f);
    }

    private UiCanvas Add(UiCanvas screen) => canvas.Child("Screen").Hidden().Add(screen);
}
