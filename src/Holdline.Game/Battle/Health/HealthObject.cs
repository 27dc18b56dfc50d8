namespace Holdline.Game.Battle;

/// <summary>A barrel's health: no effect and no sound, only a report to the barrel on the same node.</summary>
public sealed class HealthObject : HealthBase
{
    private DynamicObject dynamicObject => field ??= Node.Get<DynamicObject>();

    public override void SubHealth(float number, string mess = "")
    {
        if (IsAlive)
            dynamicObject.OnGetHit(number, Wound(number));
    }
}
