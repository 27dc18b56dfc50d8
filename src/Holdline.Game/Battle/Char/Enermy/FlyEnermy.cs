namespace Holdline.Game.Battle;

/// <summary>The rotor: it flies over everything until a hit knocks it down, and then walks like any zombie.</summary>
public sealed class FlyEnermy(UnitParts parts) : FlyingEnermy(parts)
{
    /// <summary>Where the body, which carries the collider, ends up after the fall.</summary>
    public required Vector2 positionOnGround;
    public float timeAnimFall = 0.5f;
    public bool isOnGround;

    private Routine? falling;

    /// <summary>Also for one that comes out of a stock: it starts in the air.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        isOnGround = false;
    }

    public override void OnBreak()
    {
        if (!isFlying || state == StateChar.Die)
            return;

        ChangeState(StateChar.Idle);
        Fall();
    }

    public override void OnTriggerStayChildDetect(Collider collider)
    {
        if (isFlying && collider.Tag == Tags.FinishModeSurvival)
            OnBreak();
        else
            base.OnTriggerStayChildDetect(collider);
    }

    protected override bool Engages(Collider collider) => isOnGround || collider.Tag == Tags.FinishModeSurvival;

    /// <summary>One that is killed in the air falls first, and keels over where it lands.</summary>
    protected override void PlayDeath()
    {
        if (isOnGround)
            base.PlayDeath();
        else if (isFlying)
            Fall();
    }

    private void Fall()
    {
        isFlying = false;
        Animation.Falling(false);
        body.TweenLocalPosition(positionOnGround, timeAnimFall).Eased(Ease.InQuad);
        if (falling == null)
            falling = After(timeAnimFall, Land);
        else
            falling.Restart(timeAnimFall);
    }

    private void Land()
    {
        isOnGround = true;
        if (state == StateChar.Die)
            PlayDeath();
        else
            Disengage();
    }
}
