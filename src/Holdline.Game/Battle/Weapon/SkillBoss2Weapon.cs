/*
 * Both entry points lead to one spawn at this node's position; the plain skill counts as level 3.
 */
namespace Holdline.Game.Battle;

/// <summary>The second boss's skill: summons mummies.</summary>
public sealed class SkillBoss2Weapon : WeaponBase
{
    private const int Mummy = 6;
    private const int Number = 5;

    public override void Attack() => AttackLevel(3);

    public override void AttackLevel(int level) => Level.sqawnSystem.SqawnIdEnermy(Mummy, level, Node.Position, Number);
}
