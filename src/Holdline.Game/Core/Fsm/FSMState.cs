/*
 * Holds what its machine runs in a state, in order of adding, and where each event leads from
 * there. An event sent here goes to the owner, which resolves it against its current state, even
 * if that is another one.
 */
namespace Common.FSM;

/// <summary>One state of an <see cref="FSM"/>, with its ordered actions and its transitions.</summary>
public sealed class FSMState(int id, FSM owner)
{
    private readonly List<FSMAction> actions = new(capacity: 1);
    private Dictionary<int, FSMState>? transitionMap;

    public int GetId() => id;

    public void AddTransition(int eventId, FSMState destination)
    {
        // The first destination for an event stays; a second is logged and dropped.
        if (!(transitionMap ??= []).TryAdd(eventId, destination))
            Log.Error(FormattableString.Invariant($"state {id} already contains transition for {eventId}"));
    }

    public FSMState? GetTransition(int eventId) => transitionMap?.GetValueOrDefault(eventId);

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action.GetType()}");
            return;
        }

        // A foreign action is only logged, then added all the same.
        if (action.GetOwner() != this)
            Log.Warning($"This state doesn't own {action.GetType()}");
        actions.Add(action);
    }

    public bool RemoveAction(FSMAction action) => actions.Remove(action);

    /// <summary>The live list, not a copy.</summary>
    public List<FSMAction> GetActions() => actions;

    public void SendEvent(int eventId) => owner.SendEvent(eventId);
}
