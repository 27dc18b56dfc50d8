namespace Holdline.Game.Battle;

/// <summary>The bomber's blast, which hurts every defender around it.</summary>
public sealed class BoomWeapon : WeaponBase
{
    public required float radius;
    public required Node pivolBoom;

    public override void Attack(HealthBase? healthBase) => OnBreak();

    // The dead stay in the registry for a while, so it is safe to walk while dealing damage.
    public void OnBreak()
    {
        foreach (var ally in Level.charManager.allies)
        {
            if (Vector2.Distance(ally.Node.Position, pivolBoom.Position) <= radius)
                ally.SubHealth(baseDamage);
        }
    }
}
