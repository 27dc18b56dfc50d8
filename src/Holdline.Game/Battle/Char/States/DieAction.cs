using Common.FSM;
using Holdline.Game.Battle;

namespace CharStateFSM;

/// <summary>The action of a unit that is dying.</summary>
public sealed class DieAction(CharacterBase _characterBase, FSMState owner)
    : CharStateAction(_characterBase, owner, StateChar.Die);
