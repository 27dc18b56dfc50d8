namespace Holdline.Game.Battle;

/// <summary>The third boss's skill: the laser, or the orb.</summary>
public sealed class SkillBoss3Weapon : DropSkillWeapon;
