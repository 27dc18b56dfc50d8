using Common.FSM;

namespace Holdline.Game.Battle;

/// <summary>A unit's state machine: every state hands its steps back to the unit.</summary>
public sealed class CharFSM : FSM
{
    private static readonly StateChar[] States = Enum.GetValues<StateChar>();

    public CharFSM(CharacterBase _characterBase)
        : base("Char FSM", States.Length)
    {
        foreach (var stateChar in States)
        {
            if (AddState((int)stateChar) is { } state)
                state.AddAction(new CharStateAction(_characterBase, state));
        }
    }

    public StateChar CurrentCharState { get; private set; }

    public void ChangeState(StateChar state)
    {
        CurrentCharState = state;
        Start((int)state);
    }
}
