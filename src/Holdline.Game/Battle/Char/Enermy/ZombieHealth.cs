namespace Holdline.Game.Battle;

/// <summary>The shaman, which heals the enemies around it.</summary>
public sealed class ZombieHealth(UnitParts parts, WeaponBase specialWeapon) : SkilledEnermy(parts, specialWeapon)
{
    // Each gets its own borders, or a crowd of them would go down in single file.
    public float xToMoveRight;
    public float xToMoveLeft;

    protected override void MoveBoss()
    {
        var x = Node.Position.X;
        if (Level.SurvivalBase != null || (x >= xToMoveRight && x <= xToMoveLeft))
        {
            base.MoveBoss();
            return;
        }

        var goal = new Vector2(x < xToMoveRight ? Battlefield.Far : -Battlefield.Far, 0);
        Face(goal);
        movement.StartMove(TypeMove.Move, goal);
    }

    protected override void OnBuild() => (xToMoveRight, xToMoveLeft) = (-EnemyCast.Border(), EnemyCast.Border());
}
