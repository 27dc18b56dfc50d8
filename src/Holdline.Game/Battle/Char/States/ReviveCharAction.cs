using Common.FSM;
using Holdline.Game.Battle;

namespace CharStateFSM;

/// <summary>The action of a unit that is coming back to life.</summary>
public sealed class ReviveCharAction(CharacterBase _characterBase, FSMState owner)
    : CharStateAction(_characterBase, owner, StateChar.Revive);
