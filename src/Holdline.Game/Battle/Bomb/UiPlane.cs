namespace Holdline.Game.Battle;

/// <summary>The plane that flies up the screen, in real time, before the bomb falls.</summary>
public sealed class UiPlane : Component
{
    public required float yInitial;
    public required float yMove;
    public required float timeMove;

    protected override Ticking Ticking => Ticking.None;

    public void StartMove()
    {
        ResetToInitial();
        Node.Active = true;
        Node.TweenLocalY(yMove, timeMove).Linear().RealTime().Then(() => Node.Active = false);
    }

    public void ResetToInitial() => Node.LocalY = yInitial;
}
