namespace Holdline.Game.Core.Loading;

/// <summary>Two clouds that slide together to hide a scene change and apart to reveal the new scene.</summary>
public sealed class UICloud : Component
{
    public const float AwayX = 1884;

    private const float CoveringX = 241;

    public required Node cloud_l;
    public required Node cloud_r;

    /// <summary>Keeps presses from the scenes while they cannot be seen.</summary>
    public required Node shield;
    public float time = 0.3f;

    private Tween tweenCloudL;
    private Tween tweenCloudR;

    /// <summary>Covers the screen. A cover that is still on its way gives way, and its action is dropped.</summary>
    public void OnOpen(Action? actionOnOpenDone)
    {
        shield.Active = true;
        Slide(CoveringX, actionOnOpenDone);
    }

    /// <summary>Uncovers the screen. A cover that is still on its way arrives first, so its action always runs.</summary>
    public void OnClose(Action? actionOnOpenDone)
    {
        tweenCloudR.Finish();
        tweenCloudL.Finish();
        shield.Active = false;
        Slide(-AwayX, actionOnOpenDone);
    }

    /// <summary>Lets a cover that is still on its way arrive without its action.</summary>
    public void DropAction() => tweenCloudL.Then(null);

    private void Slide(float leftX, Action? onArrival)
    {
        tweenCloudL.Kill();
        tweenCloudR.Kill();
        tweenCloudL = cloud_l.TweenLocalX(leftX, time).RealTime().Then(onArrival);
        tweenCloudR = cloud_r.TweenLocalX(-leftX, time).RealTime();
    }
}
