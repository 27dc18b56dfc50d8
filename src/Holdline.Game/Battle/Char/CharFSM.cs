using Common.FSM;

namespace Holdline.Game.Battle;

/// <summary>A unit's state machine: every state hands its steps back to the unit.</summary>
public sealed class CharFSM(CharacterBase _characterBase) : FSM("Char FSM")
{
    /// <summary>A bit for each state. Most units only ever know three, so a state is added when it is first entered.</summary>
    private int addedStates;

    public StateChar CurrentCharState { get; private set; }

    public void ChangeState(StateChar state)
    {
        var bit = 1 << (int)state;
        if ((addedStates & bit) == 0 && AddState((int)state) is { } added)
            added.AddAction(new CharStateAction(_characterBase, added));
        addedStates |= bit;

        CurrentCharState = state;
        Start((int)state);
    }
}
