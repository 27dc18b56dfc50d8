using CharStateFSM;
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
        if (state is < StateChar.Idle or > StateChar.Revive)
            return;

        var bit = 1 << (int)state;
        if ((addedStates & bit) == 0 && AddState((int)state) is { } added)
            added.AddAction(ActionFor(state, added));
        addedStates |= bit;

        CurrentCharState = state;
        Start((int)state);
    }

    private CharStateAction ActionFor(StateChar state, FSMState owner) => state switch
    {
        StateChar.Idle => new IdleAction(_characterBase, owner),
        StateChar.Run => new RunAction(_characterBase, owner),
        StateChar.FindTarget => new FindTargetAction(_characterBase, owner),
        StateChar.Attack => new AttackAction(_characterBase, owner),
        StateChar.Fly => new FlyAction(_characterBase, owner),
        StateChar.Die => new DieAction(_characterBase, owner),
        StateChar.Skill => new SkillAction(_characterBase, owner),
        _ => new ReviveCharAction(_characterBase, owner),
    };
}
