using Common.FSM;
using Holdline.Game.Battle;

namespace CharStateFSM;

/// <summary>Hands the steps of one state to its unit.</summary>
public abstract class CharStateAction(CharacterBase characterBase, FSMState owner, StateChar stateChar) : FSMAction(owner)
{
    public override void OnEnter() => characterBase.OnEnterState(stateChar);

    public override void OnUpdate() => characterBase.OnUpdateState(stateChar);

    public override void OnExit() => characterBase.OnExitState(stateChar);
}
