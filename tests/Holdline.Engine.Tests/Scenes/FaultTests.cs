/*
 * Sends a throwing callback down four routes by which the engine calls a component's code, and
 * checks where the exception ends up. Each theory case names a route in Callers, and Provoke
 * builds a fresh stage, sets up the fault there and steps it. With SurvivesFaults off, the
 * exception comes out of Provoke; with it on, it becomes a log line, though a ContentException
 * still comes out.
 */
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Engine.Timing;
using Holdline.Engine.Tweening;

namespace Holdline.Engine.Tests.Scenes;

public class FaultTests : TestStage
{
    private static readonly Dictionary<string, Action<Component, Action>> Callers = new()
    {
        ["hook"] = (owner, fail) => owner.Node.Add(new Probe(hook => (hook == "start" ? fail : null)?.Invoke())),
        ["delayed call"] = (owner, fail) => owner.Delay(0, fail),
        ["tween"] = (owner, fail) => owner.TweenTimer(0).Then(fail),
        ["condition"] = (owner, fail) => owner.StartRoutine([Wait.Until(() =>
        {
            fail();
            return false;
        })]),
    };

    public static TheoryData<string> CallerNames => [.. Callers.Keys];

    [Theory]
    [MemberData(nameof(CallerNames))]
    public void An_exception_fails_a_test_but_is_only_logged_in_the_shipped_game(string caller)
    {
        Assert.Throws<FormatException>(() => Provoke(caller, new FormatException(), survives: false));
        Assert.Throws<ContentException>(() => Provoke(caller, new ContentException("file", "broken"), survives: true));

        List<string> lines = [];
        Log.Sink = (_, line) => lines.Add(line);
        Provoke(caller, new FormatException("oops"), survives: true);
        Log.Sink = null;
        Assert.Contains("oops", Assert.Single(lines));
    }

    private static void Provoke(string caller, Exception fault, bool survives)
    {
        using var stage = new Stage(Options() with { SurvivesFaults = survives });
        Callers[caller](stage.MainCamera, () => throw fault);
        // Assert.Single allows one log line over both steps, so a condition that has failed must
        // not be asked again in the second.
        stage.Step(Frame);
        stage.Step(Frame);
    }
}
