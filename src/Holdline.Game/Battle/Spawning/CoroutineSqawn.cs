namespace Holdline.Game.Battle;

/// <summary>Runs an action after a wait in game time, unless its node has gone by then.</summary>
public sealed class CoroutineSqawn : Component
{
    public void Init(Action action, float timeWait) => Delay(timeWait, action);
}
