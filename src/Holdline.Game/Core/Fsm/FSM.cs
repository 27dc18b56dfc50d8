namespace Common.FSM;

/// <summary>A state machine that forwards each step to its current state's actions. Misuse is logged, never thrown.</summary>
public class FSM(string name)
{
    private readonly Dictionary<int, FSMState> stateMap = [];
    private FSMState? currentState;

    private delegate void StateActionProcessor(FSMAction action);

    public string Name => name;

    public FSMState? AddState(int id)
    {
        var state = new FSMState(id, this);
        if (stateMap.TryAdd(id, state))
            return state;

        Log.Warning(FormattableString.Invariant($"The FSM already contains: {id}"));
        return null;
    }

    public void Start(int id)
    {
        if (stateMap.TryGetValue(id, out var state))
            ChangeToState(state);
        else
            Log.Warning(FormattableString.Invariant($"The FSM doesn't contain: {id}"));
    }

    /// <summary>Changing to the current state exits it and enters it again.</summary>
    public void ChangeToState(FSMState state)
    {
        if (currentState != null)
            ExitState(currentState);
        currentState = state;
        EnterState(state);
    }

    public void Update() => ProcessStateAction(currentState, static action => action.OnUpdate());

    public void LateUpdate() => ProcessStateAction(currentState, static action => action.OnLateUpdate());

    public void FixedUpdate() => ProcessStateAction(currentState, static action => action.OnFixedUpdate());

    public void SendEvent(int eventId)
    {
        if (ResolveTransition(eventId) is { } destination)
        {
            ChangeToState(destination);
            return;
        }

        Log.Warning(FormattableString.Invariant(
            $"The current state {GetCurrentState()} of FSM {name} has no transition for event {eventId}"));
    }

    public FSMState? ResolveTransition(int eventId) => currentState?.GetTransition(eventId);

    /// <summary>The current state's id, or -1 before the first state.</summary>
    public int GetCurrentState() => currentState?.GetId() ?? -1;

    /// <summary>Goes back to having no state, without exiting the current one.</summary>
    public void Reset() => currentState = null;

    private void EnterState(FSMState state) => ProcessStateAction(state, static action => action.OnEnter());

    private void ExitState(FSMState state)
    {
        ProcessStateAction(state, static action => action.OnExit());
        if (currentState != state)
            Log.Error("State cannont be changed on exit of the specified state");
    }

    /// <summary>A step may change state or add actions, so both are looked at afresh before each action.</summary>
    private void ProcessStateAction(FSMState? state, StateActionProcessor processor)
    {
        if (state == null)
            return;

        var actions = state.GetActions();
        for (var i = 0; i < actions.Count && currentState == state; i++)
            processor(actions[i]);
    }
}
