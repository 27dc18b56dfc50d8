namespace Holdline.Game.Battle;

/// <summary>A blow that is heard, whether it lands or not.</summary>
public abstract class PunchingWeapon : MeleeWeapon
{
    public override void Attack(HealthBase? healthBase)
    {
        base.Attack(healthBase);
        Root.soundManager.PlaySoundPunch();
    }
}
