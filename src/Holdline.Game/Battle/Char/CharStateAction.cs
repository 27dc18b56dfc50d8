/*
 * Turns state machine callbacks into calls on the unit, recovering the StateChar from the integer
 * id under which CharFSM added the state on first entry.
 */
using Common.FSM;

namespace Holdline.Game.Battle;

/// <summary>Hands the steps of one state to its unit.</summary>
public sealed class CharStateAction(CharacterBase characterBase, FSMState owner) : FSMAction(owner)
{
    private readonly StateChar stateChar = (StateChar)owner.GetId();

    public override void OnEnter() => characterBase.OnEnterState(stateChar);

    public override void OnUpdate() => characterBase.OnUpdateState(stateChar);

    public override void OnExit() => characterBase.OnExitState(stateChar);
}
