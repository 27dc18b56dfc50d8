/*
 * Ties the flame to the states of RangeAlly: leaving Attack lights it, and death hides it.
 */
namespace Holdline.Game.Battle;

/// <summary>The fire bomber, whose bottle burns in his hand between throws.</summary>
public sealed class BoomFireRangeAlly(UnitParts parts, ParticleEmitter particleSystemFireBoom) : RangeAlly(parts)
{
    public override void OnEnterState(StateChar stateChar)
    {
        base.OnEnterState(stateChar);
        if (stateChar == StateChar.Die)
            particleSystemFireBoom.Node.Active = false;
    }

    public override void OnExitState(StateChar stateChar)
    {
        if (stateChar != StateChar.Attack)
            return;

        // The template or an earlier death may have hidden the node, so it is activated before the
        // emitter plays.
        particleSystemFireBoom.Node.Active = true;
        particleSystemFireBoom.Play();
    }
}
