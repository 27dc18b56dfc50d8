namespace Holdline.Game.Battle;

/// <summary>Sits beside a unit's collider: passes its contacts to the unit, and leads others from the collider to it.</summary>
public sealed class ChildImpactDetect : Component, IContactListener
{
    public required ObjectBase objectBase;

    protected override Ticking Ticking => Ticking.None;

    public void OnTriggerEnter(Collider other) => objectBase.OnTriggerEnterChildDetect(other);

    public void OnTriggerStay(Collider other) => objectBase.OnTriggerStayChildDetect(other);

    public void OnTriggerExit(Collider other) => objectBase.OnTriggerExitChildDetect(other);
}
