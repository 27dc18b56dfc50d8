using Common.FSM;
using Holdline.Game.Battle;

namespace CharStateFSM;

/// <summary>The action of a unit that is casting a skill.</summary>
public sealed class SkillAction(CharacterBase _characterBase, FSMState owner)
    : CharStateAction(_characterBase, owner, StateChar.Skill);
