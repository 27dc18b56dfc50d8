using Common.FSM;
using Holdline.Game.Battle;

namespace CharStateFSM;

/// <summary>The action of a unit that is fighting.</summary>
public sealed class AttackAction(CharacterBase _characterBase, FSMState owner)
    : CharStateAction(_characterBase, owner, StateChar.Attack);
