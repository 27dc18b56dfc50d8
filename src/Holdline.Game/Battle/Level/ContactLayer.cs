namespace Holdline.Game.Battle;

/// <summary>The bits by which colliders say whom they want to hear of.</summary>
public static class ContactLayer
{
    public const int None = 0;

    /// <summary>Soldiers, the hero, barrels and the survival base.</summary>
    public const int Defenders = 1;
    public const int Enemies = 2;
    public const int Terrain = 4;
    public const int Shots = 8;
}
