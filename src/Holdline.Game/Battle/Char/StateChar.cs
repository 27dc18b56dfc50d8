namespace Holdline.Game.Battle;

/// <summary>What a unit is doing.</summary>
public enum StateChar
{
    Idle,
    Run,
    FindTarget,
    Attack,
    Fly,
    Die,
    Skill,
    Revive,
}
