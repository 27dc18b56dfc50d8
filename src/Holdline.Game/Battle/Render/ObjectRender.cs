namespace Holdline.Game.Battle;

/// <summary>A barrel's render control: a hit makes it bob, once at a time.</summary>
public sealed class ObjectRender : RenderControl
{
    private Tween TweenGetHit;

    private Action Rise => field ??= () => TweenGetHit = Node.TweenLocalY(0, 0.1f).Linear();

    public override void Init()
    {
        base.Init();
        Node.LocalY = 0;
    }

    public override void OnGetHit()
    {
        if (!TweenGetHit.IsRunning)
            TweenGetHit = Node.TweenLocalY(-0.1f, 0.1f).Linear().Then(Rise);
    }
}
