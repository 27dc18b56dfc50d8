namespace Holdline.Game.Battle;

/// <summary>The first boss's skill: the whirlwind.</summary>
public sealed class SkillBoss1Weapon : DropSkillWeapon;
