namespace Holdline.Game.Core.Root;

/// <summary>
/// One screen's hold on game time: a pause, or a slow motion. The screen takes it when it shows and lets go of it when
/// it ends, and lets go of no other screen's, so that whatever it interrupted carries on as it was.
/// </summary>
/// <param name="name">Says who holds time back, for the player's helpers and the logs.</param>
/// <param name="scale">How fast game time runs while held: 0 for a pause.</param>
/// <param name="outlivesScenes">Kept by a screen of the persistent root, which a new scene does not close.</param>
public sealed class TimeHold(string name, float scale = 0, bool outlivesScenes = false)
{
    public string Name => name;

    public float Scale => scale;

    public bool IsPause => scale == 0;

    public bool OutlivesScenes => outlivesScenes;

    public bool IsHeld => Clock.IsHolding(this);

    private static GameClock Clock => GameManager.Instance.clock;

    public void Take() => Clock.Take(this);

    public void Release() => Clock.Release(this);

    public void Set(bool isHeld)
    {
        if (isHeld)
            Take();
        else
            Release();
    }

    public override string ToString() => IsPause ? name : $"{name} (slow motion)";
}
