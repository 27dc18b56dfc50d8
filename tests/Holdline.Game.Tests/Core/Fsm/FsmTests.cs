/*
 * Pins down the order in which the state machine runs its actions, and what it does when misused
 * or changed in the middle of a step. Probe actions and the log sink write to the same steps list,
 * so one comparison covers both calls and messages. State 1 starts empty and is filled by each
 * test, while state 2 carries the probe T that shows an arrival.
 */
using Common.FSM;
using Holdline.Engine;

namespace Holdline.Game.Tests.Core.Fsm;

public sealed class FsmTests : IDisposable
{
    private readonly List<string> steps = [];
    private readonly FSM machine = new("Test FSM");
    private readonly FSMState first;

    public FsmTests()
    {
        Log.Sink = (level, message) => steps.Add($"{level}: {message}");
        first = machine.AddState(1)!;
        Add(machine.AddState(2)!, "T");
    }

    /// <summary>
    /// The sink is static and would otherwise go on writing to this test's list.
    /// </summary>
    public void Dispose() => Log.Sink = null;

    [Fact]
    public void StepsReachOnlyTheCurrentStateAndAChangeExitsBeforeItEnters()
    {
        Add(first, "A");
        first.AddTransition(7, first);
        // Nothing is current before Start, so this update leaves no step.
        machine.Update();
        machine.Start(1);
        machine.FixedUpdate();
        machine.LateUpdate();
        // A transition back to the same state still exits and enters it.
        first.SendEvent(7);
        machine.Start(2);
        machine.Update();

        Assert.Equal("A.enter A.fixed A.late A.exit A.enter A.exit T.enter T.update", string.Join(' ', steps));
    }

    [Theory]
    [InlineData("enter", "A.enter B.enter A.exit B.exit C.exit T.enter T.update")]
    [InlineData("update", "A.enter B.enter C.enter A.update B.update A.exit B.exit C.exit T.enter")]
    public void AChangeFromInsideAStepEndsThatPass(string changingStep, string expected)
    {
        Add(first, "A");
        // C shows the cost of a change inside a pass: when B changes state on entering, C is never
        // entered but still gets its exit.
        Add(first, "B", changingStep, () => machine.Start(2));
        Add(first, "C");
        machine.Start(1);
        machine.Update();

        Assert.Equal(expected, string.Join(' ', steps));
    }

    [Fact]
    public void AChangeOnExitIsReportedOnceAndTheOuterChangeStillArrives()
    {
        Add(first, "A", "exit", () => machine.Start(2));
        Add(first, "B");
        machine.AddState(3);
        machine.Start(1);
        steps.Clear();
        machine.Start(3);

        // A's exit starts a second change, which runs both exits and enters state 2. The outer
        // change then logs the error, skips B's second exit and goes on to state 3.
        Assert.Equal(
            ["A.exit", "A.exit", "B.exit", "T.enter", "Error: State cannont be changed on exit of the specified state"], steps);
        Assert.Equal(3, machine.GetCurrentState());
    }

    [Fact]
    public void AnActionAddedDuringAPassIsReachedInIt()
    {
        Add(first, "A", "enter", () => Add(first, "B"));
        machine.Start(1);

        Assert.Equal(["A.enter", "B.enter"], steps);
    }

    [Fact]
    public void MisuseIsLoggedAndLeavesTheMachineAsItWas()
    {
        var third = machine.AddState(3)!;
        var stray = new FSMAction(third);
        machine.Start(1);
        Assert.Null(machine.AddState(1));
        machine.Start(9);
        machine.SendEvent(5);
        first.AddTransition(5, third);
        first.AddTransition(5, first);
        // An action owned by another state draws a warning but is added all the same, so the
        // second call finds it there.
        first.AddAction(stray);
        first.AddAction(stray);

        Assert.Equal(
            [
                "Warning: The FSM already contains: 1",
                "Warning: The FSM doesn't contain: 9",
                "Warning: The current state 1 of FSM Test FSM has no transition for event 5",
                "Error: state 1 already contains transition for 5",
                "Warning: This state doesn't own Common.FSM.FSMAction",
                "Warning: This state already contains Common.FSM.FSMAction",
            ],
            steps);
        Assert.Same(third, machine.ResolveTransition(5));
        Assert.Single(first.GetActions());
    }

    /// <summary>Adds an action that notes its steps, and runs <paramref name="once"/> when it first takes one.</summary>
    private void Add(FSMState state, string name, string? at = null, Action? once = null) =>
        state.AddAction(new Probe(state, step =>
        {
            steps.Add($"{name}.{step}");
            if (step != at)
                return;

            // Cleared before the callback runs, because a change made on exit calls this same exit
            // again and would otherwise recurse without end.
            at = null;
            once?.Invoke();
        }));

    private sealed class Probe(FSMState owner, Action<string> onStep) : FSMAction(owner)
    {
        public override void OnEnter() => onStep("enter");

        public override void OnUpdate() => onStep("update");

        public override void OnLateUpdate() => onStep("late");

        public override void OnFixedUpdate() => onStep("fixed");

        public override void OnExit() => onStep("exit");
    }
}
