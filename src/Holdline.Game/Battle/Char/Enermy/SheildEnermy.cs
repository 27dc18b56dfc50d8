namespace Holdline.Game.Battle;

/// <summary>The shield bearer: bullets do nothing to it until it has run into something.</summary>
public sealed class SheildEnermy(UnitParts parts) : BrawlingEnermy(parts)
{
    public override void Init()
    {
        hasSheild = true;
        Animation.Mend();
        base.Init();
    }

    public void OnBreakSheild()
    {
        if (!hasSheild)
            return;

        hasSheild = false;
        Animation.Break(false);
    }

    public override void OnEnterState(StateChar stateChar)
    {
        if (stateChar is StateChar.Attack or StateChar.Die)
            OnBreakSheild();
        base.OnEnterState(stateChar);
    }
}
