using Common.FSM;
using Holdline.Game.Battle;

namespace CharStateFSM;

/// <summary>The action of a unit that is walking.</summary>
public sealed class RunAction(CharacterBase _characterBase, FSMState owner)
    : CharStateAction(_characterBase, owner, StateChar.Run);
