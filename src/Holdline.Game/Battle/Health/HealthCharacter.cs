namespace Holdline.Game.Battle;

/// <summary>A unit's health: shows each hit and reports it to the unit on the same node. The dead take no more hits.</summary>
public class HealthCharacter : HealthBase
{
    /// <summary>Hits show their effect and take nothing.</summary>
    public bool cantDie;

    protected CharacterBase character => field ??= Node.Get<CharacterBase>();

    public override void SubHealth(float number, string mess = "")
    {
        if (!IsAlive)
            return;

        Level.pooling.poolEffect.SqawnAttackEffect(GetPositionHealth());
        if (cantDie)
            return;

        if (Wound(number))
            OnEmptied(number);
        else
            character.OnGetHit(number, false);
    }

    protected virtual void OnEmptied(float number)
    {
        character.OnGetHit(number, true);
        Root.soundManager.PlaySoundDie();
    }
}
