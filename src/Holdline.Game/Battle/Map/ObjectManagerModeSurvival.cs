namespace Holdline.Game.Battle;

/// <summary>Puts up the survival variant of the map.</summary>
public sealed class ObjectManagerModeSurvival(Node parent) : ObjectManager(parent)
{
    protected override bool IsSurvival => true;
}
