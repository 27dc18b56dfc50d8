/*
 * Shows a sign for timeWarning seconds by switching its node on and off again in a routine, which
 * StartWarning launches and does not wait for.
 */
namespace Holdline.Game.Battle;

/// <summary>The sign that announces a turn from one direction.</summary>
public sealed class Warning : Component
{
    public required Node objWarning;
    public float timeWarning = 2.5f;

    protected override Ticking Ticking => Ticking.None;

    public void StartWarning() => StartRoutine(Warn());

    private IEnumerable<Wait> Warn()
    {
        objWarning.Active = true;
        yield return Wait.Seconds(timeWarning);
        objWarning.Active = false;
    }
}
