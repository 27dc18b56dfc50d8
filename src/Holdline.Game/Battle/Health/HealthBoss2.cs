namespace Holdline.Game.Battle;

/// <summary>The second boss's health: two lives, and no hit counts between the end of the first and the refill.</summary>
public sealed class HealthBoss2 : HealthBoss
{
    private const float GraceSeconds = 0.3f;

    private bool isLastLife;
    private bool canSubHealth = true;

    /// <summary>The coffin has broken, whatever broke it: the next time the health runs out, the boss dies.</summary>
    public void EndFirstLife() => isLastLife = true;

    /// <summary>A boss that comes back from the stock starts in its coffin again.</summary>
    public override void Init()
    {
        (isLastLife, canSubHealth) = (false, true);
        base.Init();
    }

    public override void SubHealth(float number, string mess = "")
    {
        if (canSubHealth)
            base.SubHealth(number, mess);
        else
            Level.pooling.poolEffect.SqawnAttackEffect(GetPositionHealth());
    }

    protected override void OnEmptied(float number)
    {
        if (isLastLife)
        {
            base.OnEmptied(number);
            return;
        }

        isLastLife = true;
        StartRoutine(WaitAppear());
        character.OnGetHit(0, false);
    }

    private IEnumerable<Wait> WaitAppear()
    {
        canSubHealth = false;
        yield return Wait.Seconds(GraceSeconds);
        canSubHealth = true;
    }
}
