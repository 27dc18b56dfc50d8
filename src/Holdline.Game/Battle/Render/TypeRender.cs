namespace Holdline.Game.Battle;

/// <summary>What a unit's picture is made of.</summary>
public enum TypeRender
{
    /// <summary>Rigs, which squash when hit and flash when they die.</summary>
    Mesh,
    Sprite,
}
